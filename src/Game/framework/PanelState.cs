namespace Elfling.Game.Framework;

/// <summary>Which panels are up in the world: play objects and pets ignore taps under a full-screen panel.</summary>
public sealed class PanelState
{
    /// <summary>A full-screen panel is open; play objects and pets ignore taps.</summary>
    public bool havePanel;
    /// <summary>The game-choice panel is asked for or up; cleared when that panel goes back to the pool or away with its scene.</summary>
    public bool ShowGamingPanel;
}
