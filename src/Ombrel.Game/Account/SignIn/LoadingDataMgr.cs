/*
 * Parses the sign-in reply once and deals its parts out to the managers, which hold the state;
 * nothing is kept here. LogIn fills wallet, profile, stamina and equipment, then passes the
 * remaining keys on directly. The managers are filled one after another, so the wallet's signal is
 * raised while later managers still hold their former values. PointAtServer reads just the session
 * and the addresses, and can be called without LogIn.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>Hands each key of the sign-in reply to the manager that owns it, replacing what an earlier sign-in set.</summary>
public sealed class LoadingDataMgr
{
    public static LoadingDataMgr Instance => Registry.Get<LoadingDataMgr>();

    public void LogIn(string bodyStr)
    {
        var reply = JsonTree.Parse(bodyStr);
        FillWallet(reply);
        FillProfile(reply);
        FillStamina(reply);
        FillEquipment(reply);
        SevenDayDataMgr.Instance.LoadingTaskRemainTime(reply["day7TaskRemainTime"].Int);
        NoviceGuideDataMgr.Instance.LoadingServerData(reply["newUserGuide"].Text);
        ShopDataMgr.Instance.LoadingSBoxTime(reply["sBoxContinueSeconds"].Int);
        // A state other than 1 is handed over as false.
        TaskDataMgr.Instance.LoadingSignInData(reply["dayNum"].Int, reply["state"].Int == 1);
        PointAtServer(reply);
        // Upper-cased without regard to the device's language; under Turkish rules, for one, an i
        // would not become a plain I.
        ConfigAssetsMgr.Instance.SetAssetsGroupVersion(reply["serverGroup"].Text.ToUpperInvariant());
        PlayerDataMgr.Instance.LoadingStoryData(reply["storyId"].Int);
        PlayerDataMgr.Instance.LoadingSkillRecordData(reply["tujian"]);
        BoxStageDataMgr.Instance.LoadingBoxData(reply["boxStage"]);
        SurpriseBoxDataMgr.instance.LoadingStageData(
            reply["boxActivityStart"].Text,
            reply["boxActivityEnd"].Text,
            reply["openReward"]
        );
    }

    /// <summary>
    /// The amounts are all plain ints, so the argument names are what keeps two of them from being
    /// swapped unnoticed.
    /// </summary>
    static void FillWallet(JsonTree reply) =>
        CurrencyMgr.Instance.LoadingData(
            diamond: reply["diamonds"].Int,
            gold: reply["gold"].Int,
            whiteKey: reply["silverKeyCnt"].Int,
            yellowKey: reply["goldKeyCnt"].Int,
            talentNum: reply["skillCnt"].Int,
            sBoxKey: reply["xBoxKeyCnt"].Int,
            petBoxKey: reply["petBoxKey"].Int
        );

    static void FillProfile(JsonTree reply) =>
        PlayerDataMgr.Instance.LoadingData(
            level: reply["lv"].Int,
            exp: reply["expr"].Int,
            chapterId: reply["stage"]["maxStage"].Int,
            talents: reply["talent"].Ints,
            rewards: reply["stage"]["stageList"].Map(PlayerDataMgr.ChapterRecord.Read),
            _roleId: reply["id"].Text
        );

    /// <summary>
    /// PowMgr expects seconds from now, so the age of the reply comes off: 200 counted by the
    /// server and a reply 3 seconds old give 197. The power goes over as sent, since PowMgr itself
    /// subtracts what was paid ahead.
    /// </summary>
    static void FillStamina(JsonTree reply) =>
        PowMgr.Instance.LoadingData(
            power: reply["strength"].Int,
            seconds: reply["strengthSeconds"].Int - ServerSystem.Instance.ReplyAge,
            maxPow: reply["maxStrength"].Int,
            surplus_ad: reply["buyStrengthAdCnt"].Int,
            surplus_diamond: reply["buyDiamondCnt"].Int
        );

    static void FillEquipment(JsonTree reply) =>
        EquipmentDataMgr.Instance.LoadingData(
            reply["equipment"].Map(EquipmentDataMgr.EquipmentData.Read),
            new()
            {
                [EquipmentType.Weapon] = reply["cntWuQiQuan"].Int,
                [EquipmentType.Necklace] = reply["cntXiangLianQuan"].Int,
                [EquipmentType.Glove] = reply["cntShouTaoQuan"].Int,
                [EquipmentType.Clothes] = reply["cntYiFuQuan"].Int,
                [EquipmentType.Belt] = reply["cntYaoDaiQuan"].Int,
                [EquipmentType.Shoes] = reply["cntXieZiQuan"].Int,
            }
        );

    /// <summary>Takes the session and the servers' addresses from a sign-in reply.</summary>
    public static void PointAtServer(JsonTree reply)
    {
        string session = reply["session"].Text;
        string socketServer = reply["socketServer"].Text;
        ServerSystem.Instance.SetServerUrl(session, reply["httpServer"].Text, socketServer);
        // The socket client shares its session and address with ServerSystem, so the two are set
        // together.
        SocketClient.Instance.SetServerUrl(session, socketServer);
    }
}
