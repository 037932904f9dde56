/*
 * Lets the player gather several pets and decompose them in one request. tobeList is the shared
 * state: a tap on a cell changes it through TogglePet, a quality button through SelectQuality or
 * DeleteQuality, and SelectOperate then redraws the grid and the price from it. SetParams resets
 * the selection and needs a non-null parameter to do so.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>Decomposes many pets at once, picked one by one or by their quality.</summary>
public sealed class PetDecomposeDlg : Dialog
{
    readonly Cells<UIPetItem> itemList;
    readonly List<UIQualitySelectItem> qualityList;

    /// <summary>The ids of the picked pets, in the order of picking.</summary>
    readonly List<int> tobeList = [];
    Label priceText = null!;
    Action? callBack;

    public PetDecomposeDlg()
        : base(UIDlgId.PetDecompose)
    {
        itemList = new(() => Kit.Make(new UIPetItem(cell => TogglePet(cell.m_Id))));
        qualityList =
        [
            new(PetQuality.Green, this),
            new(PetQuality.Blue, this),
            new(PetQuality.Purple, this),
            new(PetQuality.Orange, this),
        ];
    }

    static IEnumerable<PetDataMgr.PetRecord> Pets => PetDataMgr.Instance.petDic.Values.Sorted();

    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        callBack = p.GetDel();
        tobeList.Clear();
        // This sets only the ticks; the setter does not call back into SelectQuality or
        // DeleteQuality.
        qualityList.ForEach(filter => filter.isSelect = false);
        CreateItem();
        priceText.SetCount(0);
    }

    public void SelectQuality(PetQuality qua)
    {
        // Some of these pets may already be picked by hand. A second entry for an id would be
        // counted twice by GoldPrice.
        foreach (var pet in Pets.Where(pet => pet.Row.quality == qua && pet.MayBeDecomposed))
            tobeList.AddOnce(pet.id);
        SelectOperate();
    }

    public void DeleteQuality(PetQuality qua)
    {
        // Pets of this quality that were picked by hand go too. An id without a record compares as
        // null and stays.
        tobeList.RemoveAll(id => PetDataMgr.Instance.GetPetRecord(id)?.Row.quality == qua);
        SelectOperate();
    }

    /// <summary>
    /// Close runs before callBack here, and a null callBack leaves just Close.
    /// </summary>
    public void Btn_OnFastDecomposeClick() => PetDecomposing.Send(tobeList, Close + callBack);

    public void Btn_OnDescriptionClick()
    {
        Debugger.LogError("说明...");
        UIMgr.Instance.ShowTip(UITipId.PetRule, Params.Factory.Create(PetRuleTip.DecomposeRules));
    }

    public void Btn_OnCloseClick() => Close();

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Progression.FastDecompose,
            Btn_OnCloseClick,
            Kit.Well(Kit.ScrollGrid(5, itemList, Texts.Kit.NothingHere).Height(560)).Pad(8, 4),
            Kit.Grid(2, [.. qualityList.Select(filter => Kit.Make(filter).Named($"All{filter.m_Quality}"))]).Gap(12),
            Kit.Row(
                Kit.PriceButton(Texts.Progression.Release, "gold", out priceText, Tone.Red, Btn_OnFastDecomposeClick),
                Kit.HelpButton(Btn_OnDescriptionClick).Left(0)
            )
        );

    void CreateItem() =>
        itemList.Show(Pets, (cell, pet) => cell.InitData(pet.id, tobeList.Contains(pet.id), !pet.MayBeDecomposed));

    void TogglePet(int id)
    {
        if (PetDataMgr.Instance.GetPetRecord(id) is not { MayBeDecomposed: true } pet)
            return;
        // Taking one pet out means its quality is no longer wholly picked, so the tick goes while
        // the others stay: with three blue pets picked, tapping one leaves two and an unticked
        // blue button. Find gives null for a quality without a button.
        if (tobeList.Remove(id))
            qualityList.Find(filter => filter.m_Quality == pet.Row.quality)?.isSelect = false;
        else
            tobeList.Add(id);
        SelectOperate();
    }

    void SelectOperate()
    {
        CreateItem();
        priceText.Text = "-" + Common.ConvertIntToString(PetDecomposing.GoldPrice(tobeList));
    }
}
