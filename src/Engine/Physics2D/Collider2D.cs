namespace Elfling.Engine;

/// <summary>A 2D collision shape on the x-y plane.</summary>
public abstract class Collider2D : Behaviour
{
    public bool isTrigger { get; set; }
}
