namespace Ombrel.Dev;

public sealed class FoundationShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(stage: 3);
        var effects = UIDynamicEffectMgr.Instance;
        effects.ShowCommonTipsEffect_Other(null, LanguageMgr.Text(9010046));
        effects.ShowStageHintEffect(entryId: 8001, id: 0);
        game.Pass(0.6f);
        album.Add("screen-messages");
    }
}
