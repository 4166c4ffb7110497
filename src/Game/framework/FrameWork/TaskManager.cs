namespace FrameWork;

/// <summary>The scene object delayed actions run their routines on.</summary>
public sealed class TaskManager : MonoBehaviour
{
}
