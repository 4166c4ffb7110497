namespace Elfling.Game.Pets;

/// <summary>The little straw nest eggs and babies sit in; every shape takes the nest colour.</summary>
internal static class NestModel
{
    /// <summary>Returns the rim's renderer; its children are the base and the straw bits.</summary>
    public static ShapeRenderer Build(Transform parent, string name)
    {
        ShapeRenderer rim = PetArt.Skin(parent, name, Shape.Torus, new(0.86f, 0.5f, 0.86f), new(0f, 0.07f, 0f));
        Transform r = rim.transform;
        PetArt.Skin(r, "base", Shape.Cylinder, new(0.66f, 0.06f, 0.66f), new(0f, -0.04f, 0f), -0.15f);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f + 0.3f;
            var at = new Vector3(0.37f * MathF.Sin(a), 0.04f, -0.37f * MathF.Cos(a));
            PetArt.Skin(r, "straw" + i, Shape.Capsule, new(0.03f, 0.2f, 0.03f), at, i % 2 == 0 ? 0.25f : -0.2f, new(70, -a * 180f / MathF.PI, 20));
        }
        return rim;
    }
}
