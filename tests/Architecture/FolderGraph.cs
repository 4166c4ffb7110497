/*
 * Holds the uses between folders as a directed graph and answers questions about it: the uses
 * behind an edge, the loops, and the uses that go against a given order of levels. The constructor
 * fills the edges once and nothing changes them later. Loops first splits the folders into knots
 * and then searches each knot of two or more for its shortest round.
 */
namespace Elfling.Tests.Architecture;

/// <summary>Which folder uses which, keeping each pair of types behind an edge once, with the first place it was seen.</summary>
public sealed class FolderGraph
{
    /// <summary>
    /// User folder, then used folder, then the uses behind that edge. Ordinal sorting makes results
    /// independent of culture and of the order in which folders arrive. A folder that uses nothing
    /// has no key here.
    /// </summary>
    private readonly SortedDictionary<string, SortedDictionary<string, List<FolderUse>>> _edges = new(StringComparer.Ordinal);

    public FolderGraph(IEnumerable<FolderUse> uses)
    {
        var seen = new HashSet<(string, string)>();
        foreach (FolderUse use in uses)
        {
            // The key is the pair of types alone, so the first use in the input wins and its place
            // is the one kept. When two readers are concatenated, the earlier one takes
            // precedence.
            if (!seen.Add((use.User, use.Used))) continue;
            if (!_edges.TryGetValue(use.From, out var targets)) _edges[use.From] = targets = new(StringComparer.Ordinal);
            if (!targets.TryGetValue(use.To, out var behind)) targets[use.To] = behind = [];
            behind.Add(use);
        }
    }

    public IEnumerable<FolderUse> Uses(string from, string to) =>
        _edges.TryGetValue(from, out var targets) && targets.TryGetValue(to, out var behind) ? behind : [];

    /// <summary>
    /// Empty for a folder that is only used by others; Visit relies on this when it reaches one.
    /// </summary>
    public IEnumerable<string> Targets(string from) => _edges.TryGetValue(from, out var targets) ? targets.Keys : [];

    public IEnumerable<FolderUse> AllUses => _edges.Values.SelectMany(t => t.Values).SelectMany(u => u);

    /// <summary>
    /// One loop for each knot of folders that reach each other (a strongly connected component
    /// of two or more): the shortest way round from the knot's first folder, ending where it began.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<string>> Loops() =>
        Knots().Where(k => k.Count > 1).Select(k => ShortestRound(k.Min(StringComparer.Ordinal)!, k)).OrderBy(l => l[0], StringComparer.Ordinal).ToList();

    // Tarjan's algorithm.
    private List<HashSet<string>> Knots()
    {
        var index = new Dictionary<string, int>();
        var low = new Dictionary<string, int>();
        var stack = new Stack<string>();
        var knots = new List<HashSet<string>>();

        void Visit(string folder)
        {
            // Count is read before the new entry is added, so the first folder gets 0. low is the
            // smallest index known to be reachable through folders still on the stack.
            index[folder] = low[folder] = index.Count;
            stack.Push(folder);
            foreach (string next in Targets(folder))
            {
                // An unvisited folder is explored first and passes its low on. One still on the
                // stack closes a way back. One visited but no longer stacked belongs to a finished
                // knot and is ignored.
                if (!index.ContainsKey(next))
                {
                    Visit(next);
                    low[folder] = Math.Min(low[folder], low[next]);
                }
                else if (stack.Contains(next))
                    low[folder] = Math.Min(low[folder], index[next]);
            }
            // Only the first visited folder of a knot keeps low equal to index, and the knot is
            // then everything down to it on the stack. With b>c c>d d>b, the indexes are 0, 1, 2;
            // d sees b and gets low 0, c inherits it, and b pops all three.
            if (low[folder] != index[folder]) return;
            var knot = new HashSet<string>();
            string member;
            do knot.Add(member = stack.Pop()); while (member != folder);
            knots.Add(knot);
        }

        foreach (string folder in _edges.Keys)
            if (!index.ContainsKey(folder)) Visit(folder);
        return knots;
    }

    /// <summary>
    /// Breadth-first search, so the first edge leading back to start closes a shortest round; ties
    /// go to the ordinally first folder. It stays inside the knot, since a way that leaves it
    /// cannot return.
    /// </summary>
    private List<string> ShortestRound(string start, HashSet<string> knot)
    {
        var cameFrom = new Dictionary<string, string>();
        var queue = new Queue<string>([start]);
        while (queue.TryDequeue(out string? folder))
            foreach (string next in Targets(folder).Where(knot.Contains))
            {
                if (next == start)
                {
                    var round = new List<string> { start };
                    // Walks back from the last folder and inserts at 1 each time, which reverses
                    // the steps: for a>b>c>a it goes from [a] to [a, c] to [a, b, c], and the
                    // closing a is added after.
                    for (string at = folder; at != start; at = cameFrom[at]) round.Insert(1, at);
                    round.Add(start);
                    return round;
                }
                // TryAdd also marks a folder as seen, so each is queued once and keeps its
                // shortest way from start.
                if (cameFrom.TryAdd(next, folder)) queue.Enqueue(next);
            }
        throw new InvalidOperationException($"{start} is in a knot but no way leads back to it");
    }

    /// <summary>Uses whose target stands higher in the order (lowest level first) than their user.</summary>
    public IEnumerable<FolderUse> Upward(IReadOnlyList<string[]> levels)
    {
        // Single throws unless the folder is listed in exactly one level, so the order must cover
        // both ends of every edge. As the query is lazy, that happens on enumeration, not on the
        // call. Uses within one level are not reported.
        int Level(string folder) => levels.Select((l, i) => (l, i)).Single(x => x.l.Contains(folder)).i;
        return AllUses.Where(u => Level(u.To) > Level(u.From));
    }
}
