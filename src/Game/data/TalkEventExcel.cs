namespace Elfling.Game.Data;

/// <summary>One talk between two pets: line ids below 100 are said by the pet that started it, the others by its partner.</summary>
public sealed class TalkEventExcel
{
    public int eventId;
    public List<int> talkList = [];
    public int showWeight;
    public int needPetNum;
}
