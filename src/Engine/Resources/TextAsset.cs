/*
 * Carries one string, set at construction, as a text resource.
 */
namespace Elfling.Engine;

public sealed class TextAsset(string text)
{
    public string text { get; } = text;
}
