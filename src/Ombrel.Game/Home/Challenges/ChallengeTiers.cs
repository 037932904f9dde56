namespace Ombrel.Game;

/// <summary>The three tiers of a stage's challenge, counted from 1, and the rules that each of them adds.</summary>
static class ChallengeTiers
{
    public const int Count = 3;

    public static int NameId(int tier) => Texts.Challenge.TierOne + tier - 1;

    /// <summary>The tier to play next. The last one can be played again and again.</summary>
    public static int Next(int stageId) =>
        Math.Clamp(PlayerDataMgr.Instance.GetChallengRecord(stageId).progressIndex + 1, 1, Count);

    /// <summary>The rules of all tiers, the first tier's first.</summary>
    public static List<string> Rules(int stageId) =>
        [
            .. ConfigAssetsMgr
                .Instance._stageConfig[stageId]
                .challengeInfoList.Select(
                    (rule, line) => LanguageMgr.Format(Texts.Challenge.FirstRule + line, rule.param_x, rule.param_y)
                ),
        ];

    /// <summary>How many of the rules hold in a tier.</summary>
    public static int RulesIn(int tier) =>
        tier switch
        {
            1 => 1,
            2 => 3,
            _ => int.MaxValue,
        };

    public static Tone ToneOf(int tier) =>
        tier switch
        {
            1 => Tone.Blue,
            2 => Tone.Violet,
            _ => Tone.Red,
        };
}
