using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The wheel of a treasure box. The wins are drawn as it opens; the light only leads the eye to them.</summary>
public sealed partial class RunHorseLampDlg() : Dialog(UIDlgId.RunHorseLamp)
{
    /// <summary>Real seconds from the start of the spin to the Skip button.</summary>
    public const float SkipDelay = 1.5f;

    // Real seconds.
    const float MarkGap = 0.2f,
        ResultDelay = 1,
        interivalTime = 0.2f,
        CoinStepTime = 0.05f;
    const int CoinSteps = 80;

    /// <summary>The least gold for one win. Three and five add as much again each, and luck up to as much.</summary>
    const int GoldStep = 100;

    /// <summary>The winning cells, in the order in which they were won.</summary>
    public List<int> targetIdList = [];

    /// <summary>The option of each cell.</summary>
    public List<OmbrelOptionsType> ombrelTypeList = [];
    public int goldNum;

    static OmbrelOptionsMgr Options => OmbrelOptionsMgr.Instance;

    /// <summary>0, 1 or 2 for one, three or five wins.</summary>
    int Tier => targetIdList.Count / 2;

    public override void SetParams(Params.Params? p)
    {
        GameManager.Instance.Freeze(this);
        if (p is not null)
            InitItemList(p.GetInt());
    }

    void InitItemList(int number)
    {
        StopRoutines();
        ombrelTypeList = Options.HorseLamp(number, out targetIdList);
        foreach (var (cell, type) in itemList.Zip(ombrelTypeList))
            cell.InitData(type, Options.GetSkillNumByType(type) + 1);
        SetLightingEffetActive(-1);
        wheelGo.Active = runBtnGo.Active = true;
        showPanel.Active = skipBtnGo.Active = false;

        var fight = GameInsideData.Instance;
        goldGo.Active = !fight.curStageType.IsChallenge();
        goldNum = goldGo.Active ? GoldStep * (Tier + 1) + Dice.Range(0, GoldStep) : 0;
        goldText.SetCount(0);
        fight.AddGameGold(goldNum);
    }

    void Btn_OnStartRunClick()
    {
        runBtnGo.Active = false;
        SoundSys.Instance.PlayerSoundEffect("chest-open");
        Delay.DelayInvoke(this, () => skipBtnGo.Active = true, SkipDelay, timeScale: false);
        UIEffect.ShowCoin(this, goldText, 0, goldNum, CoinSteps, CoinStepTime);
        Run(Spin());
    }

    void Btn_OnSkipClick()
    {
        skipBtnGo.Active = false;
        StopRoutines();
        goldText.SetCount(goldNum);
        Run(Skip());
    }

    void Btn_OnHideDlg()
    {
        GameManager.Instance.Thaw(this);
        Close();
    }

    IEnumerator<Wait> Spin()
    {
        yield return Wait.For(RunLight());
        foreach (var cell in Enumerable.Reverse(targetIdList))
        {
            itemList[cell].ResultSelect();
            yield return Wait.RealSeconds(MarkGap);
        }
        skipBtnGo.Active = false;
        yield return Wait.For(ShowOmbrel());
    }

    IEnumerator<Wait> Skip()
    {
        foreach (var cell in itemList)
            cell.HideAll();
        foreach (var cell in targetIdList)
        {
            yield return Wait.RealSeconds(MarkGap);
            itemList[cell].ResultSelect();
        }
        yield return Wait.For(ShowOmbrel());
    }

    /// <summary>After a moment to take the wins in, gives them and shows them as cards.</summary>
    IEnumerator<Wait> ShowOmbrel()
    {
        yield return Wait.RealSeconds(ResultDelay);
        wheelGo.Active = continueBtnGo.Active = false;
        showPanel.Active = true;
        showItemList.Show(
            targetIdList.Index(),
            (card, win) =>
            {
                var type = ombrelTypeList[win.Item];
                Options.ChooseOmbrelOption(type);
                card.InitData(Options.GetOmbrelOptionStr(type), win.Index, interivalTime);
            }
        );
        yield return Wait.RealSeconds(interivalTime * targetIdList.Count);
        continueBtnGo.Active = true;
    }
}
