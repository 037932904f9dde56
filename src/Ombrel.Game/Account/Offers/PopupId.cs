namespace Ombrel.Game;

/// <summary>The offers that the home screen may put in front of the player by itself.</summary>
public static class PopupId
{
    public const int None = 0;
    public const int FirstGift = 1;
    public const int GoldFund = 2;
    public const int SecondMonthCard = 3;
    public const int SilverFund = 4;
    public const int FirstMonthCard = 5;
    public const int GiftPacks = 6;
    public const int SChest = 100;
}
