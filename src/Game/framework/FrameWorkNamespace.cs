namespace FrameWork;

// The framework's own classes (bus, singletons, sound, tasks) live in this namespace.
internal static class FrameWorkNamespace;
