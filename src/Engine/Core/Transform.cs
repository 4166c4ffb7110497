using System.Collections;

namespace Elfling.Engine;

/// <summary>
/// Position, rotation and scale relative to the parent, and the ordered list of children.
/// World values are derived from the parent chain on every read, in one walk up it.
/// </summary>
public class Transform : Component, IEnumerable<Transform>
{
    private readonly List<Transform> _children = [];
    private Quaternion _localRotation = Quaternion.identity;
    private Vector3? _eulerHint;

    public Transform? parent { get; private set; }
    /// <summary>Relative to the parent; a <see cref="RectTransform"/> derives it from its anchors.</summary>
    public virtual Vector3 localPosition { get; set; }
    public virtual Vector3 localScale { get; set; } = Vector3.one;

    public Quaternion localRotation
    {
        get => _localRotation;
        set { _localRotation = value.normalized; _eulerHint = null; }
    }

    /// <summary>Local Euler angles in degrees; returns the values last set when the rotation has not changed since.</summary>
    public Vector3 localEulerAngles
    {
        get => _eulerHint ?? _localRotation.eulerAngles;
        set { _localRotation = Quaternion.Euler(value); _eulerHint = value; }
    }

    public Vector3 position
    {
        get => parent is null ? localPosition : parent.TransformPoint(localPosition);
        set => localPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get => parent is null ? _localRotation : parent.rotation * _localRotation;
        set => localRotation = parent is null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    public Vector3 eulerAngles
    {
        get => parent is null ? localEulerAngles : rotation.eulerAngles;
        set { if (parent is null) localEulerAngles = value; else rotation = Quaternion.Euler(value); }
    }

    public Vector3 lossyScale => parent is null ? localScale : Vector3.Scale(parent.lossyScale, localScale);

    /// <summary>The world <see cref="position"/>, <see cref="rotation"/> and <see cref="lossyScale"/> (the same
    /// values) in one walk up the parent chain; reading them one by one walks it again for each, and
    /// each parent's again, which a renderer placing a thousand shapes a frame feels.</summary>
    public void GetWorld(out Vector3 worldPosition, out Quaternion worldRotation, out Vector3 worldScale)
    {
        if (parent is null)
        {
            worldPosition = localPosition;
            worldRotation = _localRotation;
            worldScale = localScale;
            return;
        }
        parent.GetWorld(out Vector3 p, out Quaternion r, out Vector3 s);
        worldPosition = p + r * Vector3.Scale(s, localPosition);
        worldRotation = r * _localRotation;
        worldScale = Vector3.Scale(s, localScale);
    }

    public Vector3 forward
    {
        get => rotation * Vector3.forward;
        set => rotation = Quaternion.LookRotation(value);
    }

    public Vector3 right => rotation * Vector3.right;
    public Vector3 up => rotation * Vector3.up;

    public Transform root => parent is null ? this : parent.root;
    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    public Vector3 TransformPoint(Vector3 p)
    {
        GetWorld(out Vector3 worldPosition, out Quaternion worldRotation, out Vector3 worldScale);
        return worldPosition + worldRotation * Vector3.Scale(worldScale, p);
    }

    public Vector3 InverseTransformPoint(Vector3 p)
    {
        Vector3 local = Quaternion.Inverse(rotation) * (p - position);
        Vector3 s = lossyScale;
        return new(Div(local.x, s.x), Div(local.y, s.y), Div(local.z, s.z));
    }

    private static float Div(float a, float b) => MathF.Abs(b) < 1e-8f ? 0f : a / b;

    public Vector3 TransformDirection(Vector3 d) => rotation * d;
    public Vector3 InverseTransformDirection(Vector3 d) => Quaternion.Inverse(rotation) * d;

    /// <summary>Moves by <paramref name="by"/>, in this object's own axes unless <paramref name="world"/>.</summary>
    public void Translate(Vector3 by, bool world = false) => position += world ? by : rotation * by;

    /// <summary>Turns by Euler degrees about this object's own axes.</summary>
    public void Rotate(Vector3 euler) => localRotation = _localRotation * Quaternion.Euler(euler);
    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void LookAt(Vector3 target) => LookAt(target, Vector3.up);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        Vector3 d = target - position;
        if (d.sqrMagnitude > 1e-10f) rotation = Quaternion.LookRotation(d, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position);

    public void SetPositionAndRotation(Vector3 p, Quaternion r) { position = p; rotation = r; }

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world placement is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parent)) return;
        for (Transform? t = newParent; t is not null; t = t.parent)
            if (ReferenceEquals(t, this)) throw new InvalidOperationException("A transform cannot become its own descendant.");

        bool wasActive = gameObject.activeInHierarchy;
        Vector3 p = position;
        Quaternion r = rotation;
        Vector3 s = lossyScale;

        if (parent is null) gameObject.World.RemoveRoot(gameObject);
        else parent._children.Remove(this);

        parent = newParent;
        if (newParent is null) gameObject.World.AddRoot(gameObject);
        else newParent._children.Add(this);

        if (worldPositionStays)
        {
            position = p;
            rotation = r;
            if (newParent is not null)
            {
                Vector3 ps = newParent.lossyScale;
                localScale = new(Div(s.x, ps.x), Div(s.y, ps.y), Div(s.z, ps.z));
            }
            else localScale = s;
        }

        bool nowActive = gameObject.activeInHierarchy;
        if (wasActive != nowActive) gameObject.World.OnActivationChanged(gameObject, nowActive);
    }

    public int GetSiblingIndex() => parent is null ? gameObject.World.RootIndex(gameObject) : parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (parent is null) return;
        parent._children.Remove(this);
        parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A direct child by name, or a descendant by a "a/b/c" path; inactive children are found too.</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (string part in path.Split('/'))
        {
            current = current._children.FirstOrDefault(c => c.gameObject.name == part && !c.IsDestroyed);
            if (current is null) return null;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (Transform? t = this; t is not null; t = t.parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public void DetachChildren()
    {
        foreach (Transform c in _children.ToArray()) c.SetParent(null);
    }

    internal void RemoveChildOnDestroy(Transform child) => _children.Remove(child);

    /// <summary>Enumerates a snapshot of the children, so the loop body may re-parent or destroy them.</summary>
    public IEnumerator<Transform> GetEnumerator() => ((IEnumerable<Transform>)_children.ToArray()).GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
