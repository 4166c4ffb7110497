namespace Elfling.Desktop.Input;

/// <summary>A key going down (<see cref="Down"/>) or up.</summary>
public readonly record struct KeyEdge(KeyboardKey Key, bool Down);
