namespace Elfling.Game.Framework;

/// <summary>A bus receiver: it gets every delivered message and filters by <c>m_type</c> itself.</summary>
public interface IMessage
{
    void message(s_message message);
}
