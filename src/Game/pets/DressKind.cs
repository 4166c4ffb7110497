namespace Elfling.Game.Pets;

/// <summary>The dress-up categories, numbered as the dress table's <c>dressType</c>.</summary>
public enum DressKind
{
    Glasses = 1,
    Bag = 2,
    Hat = 3,
}
