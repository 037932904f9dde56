namespace Ombrel.Game;

/// <summary>The best that a player has done on one stage; each figure may come from a different fight.</summary>
public abstract class BestResult
{
    public int maxWave;
    public int maxFightSecond;
    public int maxKillCount;

    public void KeepBest(int wave, int seconds, int kills)
    {
        maxWave = Math.Max(maxWave, wave);
        maxFightSecond = Math.Max(maxFightSecond, seconds);
        maxKillCount = Math.Max(maxKillCount, kills);
    }
}
