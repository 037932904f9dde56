/*
 * Numbers the steps of player guidance in two separate ranges: notices from 777000 and pointing
 * steps from 888000. Because the ranges don't overlap, a bare number tells which enum it belongs
 * to. Each enum starts with an Empty member that is not zero, so a default value of 0 matches no
 * member of either.
 */
namespace Ombrel.Data;

public static partial class Enums
{
    /// <summary>Notices that a feature has opened.</summary>
    public enum GuideStep
    {
        Empty = 777000,
        FirstEnterGame = 777001,
        UnlockedTalent = 777002,
        UnlockedShop = 777003,
        UnlockedEquipment = 777004,
        UnlockedOffLine = 777005,
        UnlockedFirstGift = 777006,
        UnlockedSevenDay = 777007,
        UnlockedMonthCard = 777008,
        UnlockedFoundation = 777009,
        FirstHaveKey = 777010,
        UnlockedSignIn = 777011,
        UnlockedChallenge = 777012,
        UnlockedDailyGift = 777013,
        UnlockedTask = 777014,
        UnlockedPiggBank = 777015,
        UnlockedDialChallenge = 777016,
        UnlockedFreeEarningBox = 777017,
        UnlockedBoxStage = 777018,
        UnlockedPet = 777019,
    }

    /// <summary>Forced, pointing steps: the tens digit is the feature, the units digit the step.</summary>
    public enum GuideStepEnum
    {
        Empty = 888000,
        Talent = 888001,
        Talent_FirstTalent_01 = 888004,
        Talent_UnlockButton_01 = 888005,
        Talent_FirstTalent_02 = 888006,
        Talent_UnlockButton_02 = 888007,
        Talent_FirstTalent_03 = 888008,
        Talent_UnlockButton_03 = 888009,
        Shop_ButtonClick = 888011,
        Shop_OpenSilverBox = 888012,
        Equipment_ButtonClick = 888021,
        Equipment_SelectOnEq = 888022,
        Equipment_WearUp = 888023,
        /// <summary>
        /// These two share the tens digit 2 with the Equipment steps and differ only by units 5 and
        /// 6, so the tens digit alone doesn't separate the two groups.
        /// </summary>
        PlayGame_GameBtn = 888025,
        PlayGame_StartBtn = 888026,
        OffLine_ButtonClick = 888031,
        OffLine_GetFreeEarning = 888032,
        ChapterBox_BtnClick = 888041,
        ChapterBox_GetReward = 888042,
        Compose_BtnClick = 888051,
        Compose_FastBtn = 888052,
        FastOffLine_BtnCLick = 888061,
        FastOffLine_Fast = 888062,
        FastOffLine_Vedio = 888063,
        /// <summary>
        /// The Other steps leave the 888 block: 889001 and 889002 need the thousands digit to be
        /// told from 888001 and its neighbours.
        /// </summary>
        Other_TalentPageBtn = 889001,
        Other_SkillRewardGet = 889002,
    }
}
