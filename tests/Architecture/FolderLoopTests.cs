namespace Elfling.Tests.Architecture;

// The game's folders stack up (art and data at the bottom, the island and the games on top);
// a folder that reaches back into one that reaches it makes the stack a tangle.
public class FolderLoopTests : IClassFixture<GameFolders>
{
    // Lowest first. A folder may use the folders below it, and those beside it while no loop forms.
    private static readonly string[][] Levels =
    [
        ["framework", "art", "data"],
        ["platform"],
        ["pets"],
        ["objects", "home", "ui"],
        ["minigames"],
    ];

    private readonly GameFolders _game;
    private readonly FolderGraph _graph;

    public FolderLoopTests(GameFolders game)
    {
        _game = game;
        _graph = new FolderGraph(game.Uses);
    }

    [Fact]
    public void No_folder_of_the_game_depends_on_a_folder_that_depends_on_it()
    {
        IReadOnlyList<IReadOnlyList<string>> loops = _graph.Loops();
        Assert.True(loops.Count == 0, string.Join("\n", loops.Select(Describe)));
    }

    [Fact]
    public void Every_folder_of_the_game_has_its_level()
    {
        string[] placeless = _game.Sources.Folders.Where(f => !Levels.Any(l => l.Contains(f))).ToArray();
        Assert.True(placeless.Length == 0, "No level for " + string.Join(", ", placeless));
    }

    [Fact]
    public void Each_folder_of_the_game_uses_only_folders_below_or_beside_it()
    {
        string[] upward = _graph.Upward(Levels).Select(u => $"{u.From} -> {u.To}: {u}").ToArray();
        Assert.True(upward.Length == 0, string.Join("\n", upward));
    }

    private string Describe(IReadOnlyList<string> loop) =>
        string.Join(" -> ", loop) + string.Concat(loop.Zip(loop.Skip(1),
            (from, to) => $"\n  {from} -> {to}: " + string.Join("; ", _graph.Uses(from, to).Take(3))));
}
