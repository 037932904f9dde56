namespace Ombrel.Game;

/// <summary>The red points that the server decides, by the numbers under which they are asked for.</summary>
public static class RedPointModule
{
    public const int Shop = 1;
    public const int SevenDay = 2;
    public const int MonthCard = 3;
    public const int Foundation = 4;
    public const int FirstGift = 5;
    public const int Mail = 6;
    public const int Offline = 7;
    public const int Task = 8;
    public const int NormalGift = 9;

    public static List<int> UpTo(int last) => [.. Enumerable.Range(Shop, last)];
}
