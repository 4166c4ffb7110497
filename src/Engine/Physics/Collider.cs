namespace Elfling.Engine;

/// <summary>A 3D collision shape on an object; triggers report overlaps without pushing.</summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger { get; set; }
}
