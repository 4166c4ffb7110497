namespace Elfling.Engine;

/// <summary>Moves every enabled, active animator and skeleton on by the frame's scaled time, after Update and the routines.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<IAnimationPlayer> _players = [];
    private readonly List<IAnimationPlayer> _snapshot = [];

    public void Add(IAnimationPlayer player) => _players.Add(player);
    public void Remove(IAnimationPlayer player) => _players.Remove(player);

    protected internal override void AfterRoutines()
    {
        // Completion handlers may switch players off, so the frame works on a copy.
        _snapshot.Clear();
        _snapshot.AddRange(_players);
        foreach (IAnimationPlayer p in _snapshot)
        {
            try { p.Advance(Time.deltaTime); }
            catch (Exception e) { Debug.LogError($"{p.GetType().Name} failed: {e}"); }
        }
    }
}
