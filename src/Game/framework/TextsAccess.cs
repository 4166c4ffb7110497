namespace Elfling.Game.Framework;

/// <summary>How the game reaches the words of its world's language.</summary>
public static class TextsAccess
{
    public static Texts Texts(this World world) => world.Service<Texts>();
}
