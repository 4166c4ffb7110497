namespace Elfling.Game.UI.Dress;

/// <summary>One item of the dress-up panel (pooled template "UI/装扮格子"): its card, its picture and the badges that say how it is got.</summary>
public sealed class DressGrid : MonoBehaviour
{
    public Image? card;
    public Image? picture;
    public Button? button;
    /// <summary>The price tag of an item bought with gold; its child "goldBg" holds the text "price".</summary>
    public GameObject? goldButton;
    public Text? price;
    public GameObject? adButton;
    /// <summary>The mark of an item the daily sign-in gives.</summary>
    public GameObject? daily;
    /// <summary>The item shown, and its place in the panel.</summary>
    public int itemId;
    public int index;
}
