namespace Ombrel.Game;

/// <summary>A surprise box that can be bought or won, with what it may hold.</summary>
public sealed class PreviewBoxData
{
    public int boxId;
    public int boxType;

    /// <summary>The text that <see cref="itemsRewardList"/> was read from.</summary>
    public string itemsReward = "";
    public int pickupState;
    public List<SurprisedBoxHave> itemsProbability = [];
    public List<SurprisedBoxHave> itemsRewardList = [];
    public float price;

    public static PreviewBoxData Read(JsonTree box) =>
        new()
        {
            boxId = box["boxId"].Int,
            boxType = box["boxType"].Int,
            itemsReward = box["itemsReward"].Text,
            pickupState = box["pickupState"].Int,
            itemsProbability = Contents(box["itemsProbability"].Text),
            itemsRewardList = Contents(box["itemsReward"].Text),
            price = box["price"].Float,
        };

    static List<SurprisedBoxHave> Contents(string text) =>
        text == "0" ? [] : SurprisedBoxHave.ParseAwardClassInfo(Common.ParseCommaStringToString(text, '/'));
}
