/*
 * Numbers the sound effects from 0 to 19 without gaps. CommonButton is 0, so a SoundType left at
 * its default means the button sound, not silence.
 */
namespace Ombrel.Data;

/// <summary>Sound effects.</summary>
public enum SoundType
{
    CommonButton = 0,
    EnemyHit = 1,
    PlayerHit = 2,
    Skill_Rocket = 3,
    AddExperience = 4,
    EnemyDie = 5,
    EnemyDie_Pull = 6,
    EnemyDie_Special = 7,
    EnemyDie_Boss = 8,
    Warning_BigWave = 9,
    Warning_Boss = 10,
    Skill_BottleBoom = 11,
    Skill_BurnKeep = 12,
    CurrencyEffect_Gold = 13,
    CurrencyEffect_Diamond = 14,
    CurrencyEffect_Pow = 15,
    CurrencyEffect_Exp = 16,
    BossDie = 17,
    OpenDlg = 18,
    PropItemShow = 19,
}
