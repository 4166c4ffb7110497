namespace Elfling.Engine;

/// <summary>A component that can be switched on and off.</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            gameObject.World.OnEnabledChanged(this, value);
        }
    }

    public bool isActiveAndEnabled => _enabled && gameObject.activeInHierarchy;
}
