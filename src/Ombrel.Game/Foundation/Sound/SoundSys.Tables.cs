/*
 * Lists the clips for effects, music and tones that the other part of the class plays. Effects and
 * music are looked up by type from the end of their list, so a later row with the same type
 * overrides an earlier one. A type without a row plays nothing.
 */
namespace Ombrel.Game;

// The recipes are levelled against each other, so the rows leave the volume alone.
partial class SoundSys
{
    /// <summary>
    /// A looping row such as the burning one sounds until its type is stopped or all sounds are
    /// cleared.
    /// </summary>
    public readonly List<AudioClipStruct> normalAudioList =
    [
        new(SoundType.CommonButton, "button"),
        new(SoundType.EnemyHit, "enemy-hit"),
        new(SoundType.PlayerHit, "hero-hit", isAlone: true),
        new(SoundType.Skill_Rocket, "rocket-blast"),
        new(SoundType.AddExperience, "experience"),
        new(SoundType.EnemyDie, "enemy-die"),
        new(SoundType.EnemyDie_Pull, "enemy-die-pull"),
        new(SoundType.EnemyDie_Special, "enemy-die-special"),
        new(SoundType.EnemyDie_Boss, "enemy-die-boss", isAlone: true),
        new(SoundType.Warning_BigWave, "warning-wave", isAlone: true),
        new(SoundType.Warning_Boss, "warning-boss", isAlone: true),
        new(SoundType.Skill_BottleBoom, "bottle-burst"),
        new(SoundType.Skill_BurnKeep, "burning", isLoop: true, isAlone: true),
        new(SoundType.CurrencyEffect_Gold, "gain-gold"),
        new(SoundType.CurrencyEffect_Diamond, "gain-diamond"),
        new(SoundType.CurrencyEffect_Pow, "gain-stamina"),
        new(SoundType.CurrencyEffect_Exp, "gain-experience"),
        new(SoundType.BossDie, "boss-die", isAlone: true),
        new(SoundType.OpenDlg, "dialog-open", isAlone: true),
        new(SoundType.PropItemShow, "item-show"),
    ];

    public readonly List<BgAudioClipStruct> bgAudioList =
    [
        new(BgMusicType.Main, "music-home"),
        new(BgMusicType.Chapter1, "music-battle"),
    ];

    /// <summary>
    /// PlaySoundTone caps its index at the last entry, so with one tone, index 5 becomes 0. The
    /// list must keep at least one entry.
    /// </summary>
    public readonly List<SoundClip> tones = ["wheel-tone"];
}
