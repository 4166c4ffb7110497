namespace Elfling.Tests.Desktop;

/// <summary>Reads the grown-ups' sum off the screen.</summary>
internal static class Sum
{
    /// <summary>The button among the four that shows the sum asked for, or the first that does not.</summary>
    public static string Answer(bool right)
    {
        Text heading = GameObject.Find("标题")!.GetComponent<Text>()!;
        int[] sum = System.Text.RegularExpressions.Regex.Matches(heading.text, @"\d+").Select(m => int.Parse(m.Value)).ToArray();
        return Enumerable.Range(0, 4).Select(i => $"答案{i}")
            .First(name => (GameObject.Find(name + "字")!.GetComponent<Text>()!.text == (sum[0] + sum[1]).ToString()) == right);
    }
}
