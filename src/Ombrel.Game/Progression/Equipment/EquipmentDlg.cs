/*
 * Handles one owned piece, named by its unique id in m_OnlyId. SetParams stores the id and
 * InitInfo draws the piece from the bag. Levelling and decomposing change the bag when the server
 * replies; wearing changes it at once and then sends the list of worn pieces. Each change raises
 * the bag's refresh event so that other views can follow.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>One owned piece: level it up, take its levels back, put it on or take it off.</summary>
public sealed partial class EquipmentDlg() : Dialog(UIDlgId.Equipment)
{
    const float EffectTime = 0.5f; // seconds

    // What the server is asked to do with the piece.
    const int OneLevel = 1,
        Decompose = 2,
        AllLevels = 3;

    static readonly SoundClip levelUpClip = "upgrade",
        WearUpClip = "equip";

    /// <summary>
    /// SetParams can replace it while a request is under way, which is why the callbacks work with
    /// the id they were sent for.
    /// </summary>
    int m_OnlyId;

    static EquipmentDataMgr Bag => EquipmentDataMgr.Instance;

    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        m_OnlyId = p.GetInt();
        InitInfo();
        // Hides a flash that may be left from the piece shown before.
        card.levelUpEffect.Object.Active = false;
    }

    public void InitInfo()
    {
        // A piece that is no longer in the bag leaves the dialog as it was.
        if (Bag.GetEquipmentData(m_OnlyId) is not { Info: var row } piece)
            return;
        card.Show(row, piece.level);
        wearUpGo.Active = !piece.isWear;
        wearDownGo.Active = piece.isWear;
        // A piece at level 1 has no levels to take back.
        decomposeGo.Active = piece.level > 1;

        // The row of the current level holds the price of the next one: a piece at level 5 shows
        // the cost in row 5.
        var cost = Tables._equipmentGradeConfig[piece.level];
        goldText.Text = CostText.HeldOfNeeded(Held(CurrencyType.Gold), cost.goldNum);
        drawingText.Text = CostText.HeldOfNeeded(Bag.GetDrawingNumber(row.type), cost.drawingNum);
        drawingImage.Sprite = ItemIcon((int)row.type);
    }

    public void Btn_OnLevelUpClick() => LevelUp(OneLevel);

    public void Btn_OnLevelUpMaxClick() => LevelUp(AllLevels);

    public void Btn_OnDecomposeClick()
    {
        // Copies id, level and index before the request, so the statistics report the level that
        // the piece had before it was decomposed.
        if (Bag.GetEquipmentData(m_OnlyId) is not { id: var id, level: var level, equipmentIndex: var index })
            return;
        ServerSystem.Instance.Equipment_LevelUpOrDecompose(Home, CallBack_Decompose, Decompose, id);

        void CallBack_Decompose(string body)
        {
            Rewards.ClaimAlways(body, "DeCompose");
            Bag.Decompose(id);
            ChangeRefresh();
            // Closes only if the dialog still shows the decomposed piece, not another one opened
            // in the meantime.
            if (id == m_OnlyId)
                Close();
            PlayerDataMgr.Instance.PowerAndHpTAStatistics();
            TAStatisticsControl.Instance.DoStatistics_EquipmentDecompose($"{index}", $"{level}");
        }
    }

    public void Btn_OnWearUpClick()
    {
        // Must come before SendWorn, which sends the bag's whole list of worn ids.
        Bag.OnWearUp(m_OnlyId);
        SendWorn();
        Close();
        NoviceGuideDataMgr.Instance.ChangeGuide(GuideStepEnum.Equipment_WearUp, ForceGuideTip.HandOver);
        SoundSys.Instance.PlayerSoundEffect(WearUpClip);
        // Raised after SendWorn has raised the refresh, so the effect plays on views that already
        // show the piece as worn.
        Bag.OnWearUpEffectAtion.Raise(m_OnlyId);
    }

    public void Btn_OnWearDownClick()
    {
        Bag.OnWearDown(m_OnlyId);
        SendWorn();
        SoundSys.Instance.PlayerSoundEffect(WearUpClip);
        Close();
    }

    public void Btn_OnCloseClick()
    {
        ChangeRefresh();
        Close();
    }

    static void ChangeRefresh() => Bag.OnRefreshEquipmentAction.Raise();

    /// <summary>Tells the tab and the server what is worn now.</summary>
    void SendWorn()
    {
        ChangeRefresh();
        // Nothing waits for the reply: the callback is null and the bag already holds the change.
        ServerSystem.Instance.Equipment_Wear(Home, null, Bag.GetOnWearIdList());
        PlayerDataMgr.Instance.PowerAndHpTAStatistics();
    }

    void LevelUp(int kind)
    {
        var id = m_OnlyId;
        // Both kinds pass the same check here; how many levels are gained comes back in the reply.
        if (Bag.GetEquipmentData(id) is not { } piece || !Bag.CanLevelUp(piece))
        {
            UIDynamicEffectMgr.Say(Texts.General.NotPossibleNow);
            Debugger.LogError("条件不足");
            return;
        }
        ServerSystem.Instance.Equipment_LevelUpOrDecompose(Home, body => CallBack_LevelUp(id, body), kind, id);
        SoundSys.Instance.PlayerSoundEffect(levelUpClip);
    }

    void CallBack_LevelUp(int id, string body)
    {
        var addLv = JsonTree.Parse(body)["addLv"].Int;
        Rewards.Deduct(body, "EquipmentLevelUp", "items");
        // Must precede InitInfo and the refresh, which read the new level from the bag.
        Bag.LevelUp(id, addLv);
        InitInfo();
        ChangeRefresh();
        // No flash when the server granted no level or when the dialog has moved on to another
        // piece.
        if (addLv > 0 && id == m_OnlyId)
            card.levelUpEffect.Play(EffectTime);
        PlayerDataMgr.Instance.PowerAndHpTAStatistics();
        ShopDataMgr.Instance.OnRefreshRedPointAction.Raise();
        TAStatisticsControl.Instance.DoStatistics_EquipmentLevelUp(addLv, $"{Bag.GetEquipmentData(id)?.level}");
    }
}
