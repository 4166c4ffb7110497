namespace Elfling.Game.Framework;

#pragma warning disable CS8981 // the game's own lower-case name for its message record

/// <summary>
/// One bus message. Senders fill only the fields their <c>Send</c> overload sets; every
/// receiver of a delivery reads the same record and never changes it.
/// </summary>
public sealed class s_message
{
    public int m_int;
    public bool m_bool;
    public string? m_type;
    public string? m_str;
    /// <summary>Delivery delay in seconds, counted down by the bus.</summary>
    public float time;
    public float m_float;
    public float m_floatTwo;
    public Transform? m_transform;
    public Vector3 m_pos;
    public s_message? m_next;
    public List<string> m_strings = [];
    public List<bool> m_bools = [];
    public List<int> m_intList = [];
    public List<Vector3> m_posList = [];
    public Texture2D? m_texture;
}
