namespace Elfling.Game.Objects.Shared;

/// <summary>
/// What a play object's model hands the registration list (<see cref="ObjectsContent"/>): its
/// template, the pictures that template is drawn with, and the templates it spawns while it plays.
/// </summary>
public sealed record ObjectEntry(string Path, Func<GameObject> Build)
{
    public (string Path, Func<Sprite> Draw)[] Pictures { get; init; } = [];

    public (string Path, Func<GameObject> Build)[] Spawns { get; init; } = [];
}
