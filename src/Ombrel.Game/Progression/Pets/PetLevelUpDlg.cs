/*
 * Chooses how many coins to feed and sends them. SetParams stores the pet's id and InitData resets
 * the dialog from the bag. Slider moves go through OnSliderValueChange, which holds them to
 * maxSliderValue, and on to RefreshAdd, which sets curPiece and the forecast. The reply to feeding
 * updates the bag and runs InitData again.
 */
namespace Ombrel.Game;

/// <summary>Feeds pet coins to one pet; a slider chooses how many.</summary>
public sealed partial class PetLevelUpDlg() : Dialog(UIDlgId.PetLevelUp)
{
    const float SliderStep = 0.1f;
    const float EffectTime = 1.5f; // seconds

    int m_Id;

    /// <summary>Coins held, and coins chosen.</summary>
    int totalPiece,
        curPiece;

    /// <summary>The share of the coins held that brings the pet to its level limit, or all of them.</summary>
    float maxSliderValue = 1;

    static PetDataMgr Bag => PetDataMgr.Instance;

    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        m_Id = p.GetInt();
        effect.Object.Active = false;
        InitData();
    }

    public void Btn_OnChangeSliderClick(int add) => pieceSlider.Value += add < 0 ? -SliderStep : SliderStep;

    public void Btn_OnSliderMaxClick() => pieceSlider.Value = maxSliderValue;

    public void Btn_OnLevelUpClick()
    {
        // Copied so that the reply raises the pet it was asked for, even if m_Id has changed
        // meanwhile.
        var id = m_Id;
        if (curPiece <= 0 || totalPiece <= 0)
            Debugger.LogError("碎片不足.....");
        else
            Till.Ask(till => ServerSystem.Instance.PetLevelUp(till, body => CallBack_LevelUp(id, body), id, curPiece));
    }

    public void Btn_OnDescriptionClick() =>
        UIMgr.Instance.ShowTip(UITipId.PetRule, Params.Factory.Create(PetRuleTip.LevelUpRules));

    public void Btn_OnCloseClick() => Close();

    protected override void OnEnable() => Listen(pieceSlider.Changed, OnSliderValueChange);

    void InitData()
    {
        if (Bag.GetPetRecord(m_Id) is not { Rules: var rules } pet)
            return;
        petPieceText.SetCount(totalPiece = Bag.petPieceNum);
        summary.Show(pet);
        var room = rules.pieceNum * rules.levelLimit - pet.pieceNum;
        // With 250 coins fed and a limit of 100 × 10 = 1000, there is room for 750: holding 3000
        // gives 0.25, and holding 500 gives 1.5, cut to 1. With no coins it is 0, which avoids the
        // division.
        maxSliderValue = totalPiece > 0 ? Math.Clamp((float)room / totalPiece, 0, 1) : 0;
        levelUpBtnGo.Active = pet.lv < rules.levelLimit;
        fullLevelUpGo.Active = !levelUpBtnGo.Active;
        pieceSlider.Value = 0;
        // Called directly so that the labels follow the new total even if the slider already stood
        // at 0.
        RefreshAdd();
    }

    void OnSliderValueChange(float value)
    {
        // Pulled back before RefreshAdd reads it, so that curPiece comes from the corrected value.
        if (value > maxSliderValue)
            pieceSlider.Value = maxSliderValue;
        RefreshAdd();
    }

    void RefreshAdd()
    {
        // At least 1, even with the slider at 0 or no coins held, so the forecast starts from one
        // coin. That is why Btn_OnLevelUpClick checks totalPiece as well.
        curPiece = Math.Max(1, Math.Min((int)MathF.Round(pieceSlider.Value * totalPiece), totalPiece));
        usePieceText.SetCount(curPiece);
        if (Bag.GetPetRecord(m_Id) is { } pet)
            forecast.Show(pet, pet.LevelWith(curPiece));
    }

    void CallBack_LevelUp(int id, string body)
    {
        var reply = JsonTree.Parse(body);
        Rewards.Deduct(body, "PetLevelUp", "consumeItems");
        // Must come before InitData, which reads the record and the coins from the bag.
        Bag.LevelUp(id, reply["lv"].Int, reply["coin"].Int);
        // The bag is updated in any case, but the flash plays only if the fed pet is still the one
        // shown.
        if (id == m_Id)
            effect.Play(EffectTime);
        SoundSys.Instance.PlayerSoundEffect("upgrade");
        InitData();
        Debugger.LogError(body);
    }
}
