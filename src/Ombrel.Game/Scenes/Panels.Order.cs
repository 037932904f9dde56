namespace Ombrel.Game;

partial class Panels
{
    /// <summary>What may open over a running fight. All but the hint on moving hold it still.</summary>
    static readonly Enum[] OfFights =
    [
        UIDlgId.OmbrelOptions,
        UIDlgId.RunHorseLamp,
        UIDlgId.SecretShop,
        UIDlgId.Pause,
        UIDlgId.Revive,
        UIDlgId.Result,
        UIDlgId.ChallengeResult,
        UITipId.Story,
        UITipId.AddSpeed,
        UITipId.ChallengeDebuff,
        UITipId.NoviceGuide,
        UITipId.ReLogIn,
    ];

    /// <summary>From the bottom to the top: a panel lies above those that open it.</summary>
    static readonly Enum[] DrawOrder =
    [
        // Over a fight
        UIDlgId.OmbrelOptions,
        UIDlgId.RunHorseLamp,
        UIDlgId.SecretShop,
        UIDlgId.Pause,
        UIDlgId.Revive,
        UIDlgId.Result,
        UIDlgId.ChallengeResult,
        // At home
        UIDlgId.StageAward,
        UIDlgId.BoxStageAward,
        UIDlgId.Offline,
        UIDlgId.Mail,
        UIDlgId.SignIn,
        UIDlgId.SevenDay,
        UIDlgId.Task,
        UIDlgId.SurpriseBoxDlg,
        UIDlgId.LuckyTurntableDlg,
        UIDlgId.PaidLeaderboardDlg,
        UIDlgId.ActivityGift,
        UIDlgId.FirstGift,
        UIDlgId.ChapterGift,
        UIDlgId.TimeGift,
        UIDlgId.OneRMGGift,
        UIDlgId.PiggBank,
        UIDlgId.VipDlg,
        UIDlgId.Compose,
        UIDlgId.Equipment,
        UIDlgId.PetLevelUp,
        UIDlgId.PetDecompose,
        UIDlgId.TimeBoxShow,
        // Opened from other dialogs
        UIDlgId.Chest,
        UIDlgId.OpenTimeBox,
        // Tips that ask or offer
        UITipId.Story,
        UITipId.AddSpeed,
        UITipId.DamageStatistics,
        UITipId.Setting,
        UITipId.RedeemCode,
        UITipId.Mail,
        UITipId.QuickEarning,
        UITipId.Pow,
        UITipId.ChallengeDebuff,
        UITipId.DailyBuffShow,
        UITipId.GameContiue,
        UITipId.FiveStarScore,
        UITipId.Popup,
        UITipId.NormalCompose,
        UITipId.PetPackage,
        UITipId.UnlockedPetCell,
        UITipId.PetDecomposeCheck,
        UITipId.DiamondBuy,
        // Tips that explain
        UITipId.ChestDetails,
        UITipId.TimeBoxDetails,
        UITipId.TimeBoxDropPro,
        UITipId.SurpriseBoxTip,
        UITipId.PetRule,
        // Tips that grant
        UITipId.UnlockedChapter,
        UITipId.NewSkillCollect,
        UITipId.ComposeOver,
        UITipId.PetComposeSuccess,
        UITipId.LevelUp,
        UITipId.Award,
        UITipId.VipUpTip,
        UITipId.PetCellResidue,
        // Opened from any item cell or box
        UITipId.ShowAward,
        UITipId.ShowDescribe,
        UITipId.ShowEquipment,
        // The guide
        UITipId.FirstPlay,
        UITipId.NoviceGuide,
        UITipId.ForceGuide,
    ];
}
