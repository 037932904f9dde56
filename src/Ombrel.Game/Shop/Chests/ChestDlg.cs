/*
 * Shows the result of a shop chest and offers to open the same kind again. ShopChest.Open sends an
 * OpenChestInfo through UIMgr to SetParams, which fills in the prices, adds to the lifetime totals
 * and starts the base class's Reveal. Once the rewards have been seen, the base asks OfferAnother
 * for a button. A click on it goes through Call back to ShopChest.Open, which hides this dialog
 * and shows it again with the new result.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>The reveal of a chest from the shop, from which the same chest can be opened again.</summary>
public sealed class ChestDlg()
    : RevealDialog(
        UIDlgId.Chest,
        new(ShopChest.Silver, "reveal-chest-silver"),
        new(ShopChest.Gold, "reveal-chest-gold"),
        new(ShopChest.Super, "reveal-chest-eclipse"),
        new(ShopChest.Pet, "reveal-chest-pet")
    )
{
    ShopDataMgr.OpenChestInfo chestInfo = new();
    Picture keyImage = null!;
    Label keyText = null!,
        diamondText_One = null!,
        diamondText_Ten = null!;
    SceneObject keyBuyGo = null!,
        diamondBuyGo_One = null!,
        diamondBuyGo_Ten = null!;

    /// <summary>
    /// Looked up by the last result's boxId, so SetParams must store chestInfo before anything
    /// reads this.
    /// </summary>
    BoxInfo Chest => Tables._boxConfig[chestInfo.boxId];

    public override void SetParams(Params.Params? p)
    {
        // Anything but an OpenChestInfo leaves the previous result in place and counts nothing.
        if (p?.Getobject() is not ShopDataMgr.OpenChestInfo result)
            return;
        chestInfo = result;
        // OfferAnother sets only one of these, so a button left on from the previous opening would
        // stay beside the new one.
        keyBuyGo.Active = diamondBuyGo_One.Active = diamondBuyGo_Ten.Active = false;
        keyImage.Sprite = ShopChest.KeyIcon(Chest);
        // ShopChest.Open pays before it shows the dialog, so this is the number of keys after the
        // payment.
        keyText.Text = $"1 / {Held(Chest.keyId)}";
        diamondText_One.Text = $"x{Chest.buyPrice}";
        diamondText_Ten.Text = $"x{Chest.buyTenPrice}";
        // Comes before Reveal, which closes the dialog at once when there are no rewards.
        CountForLife();
        Reveal(result.boxId, result.propList);
    }

    public void Btn_OnBuyClick() => Call(ChestOpenType.One, useKey: false);

    public void Btn_OnKeyBuyClick() => Call(ChestOpenType.One, useKey: true);

    public void Btn_OnBuyTenClick() => Call(ChestOpenType.Ten, useKey: false);

    protected override bool OfferAnother()
    {
        int diamonds = Held(ItemId.Diamond);
        // num is 10 after a ten-pull, which offers only another ten-pull, and 1 otherwise.
        if (chestInfo.num > 1)
            return diamondBuyGo_Ten.Active = diamonds >= Chest.buyTenPrice;
        // A key goes before diamonds: with one key and plenty of diamonds, only the key button
        // shows.
        if (Held(Chest.keyId) > 0)
            return keyBuyGo.Active = true;
        // A single gold chest is not offered for diamonds here, so without a key its reveal ends
        // with no offer.
        return diamondBuyGo_One.Active = diamonds >= Chest.buyPrice && Chest.boxId != ShopChest.Gold;
    }

    protected override SceneObject[] BuildOffers() =>
        [
            Kit.Button(
                    Tone.Green,
                    Btn_OnKeyBuyClick,
                    Kit.Text(Texts.Shop.OpenOne, 32),
                    Kit.Amount("key-white", out keyText, 26).As(out keyImage)
                )
                .Height(116)
                .As(out keyBuyGo),
            Kit.PriceButton(Texts.Shop.OpenOne, "diamond", out diamondText_One, Tone.Amber, Btn_OnBuyClick)
                .As(out diamondBuyGo_One),
            Kit.PriceButton(Texts.Shop.OpenTen, "diamond", out diamondText_Ten, Tone.Amber, Btn_OnBuyTenClick)
                .As(out diamondBuyGo_Ten),
        ];

    void Call(ChestOpenType type, bool useKey)
    {
        // When HasRoom gives false it has already shown the tip about the full pet bag, so the
        // dialog only has to close.
        if (ShopChest.HasRoom(chestInfo.boxId, type))
            Till.Ask(till => ShopChest.Open(till, Chest, type, useKey));
        else
            CloseAtOnce();
    }

    void CountForLife()
    {
        var saved = AppData.Instance;
        if (chestInfo.boxId == ShopChest.Super)
            Report("s_box_num", saved.totalsBoxOpenTimes += chestInfo.num);
        else if (chestInfo.boxId == ShopChest.Gold)
            Report("box_num", saved.totalGoldBoxOpenTimes += chestInfo.num);

        // The += in the argument has stored the new total before this runs, so SaveData writes it:
        // 20 openings and a ten-pull save and report 30.
        void Report(string property, int total)
        {
            saved.SaveData();
            Analytics.UserSet(TAStatisticsControl.UserSetType.UserSet, property, total);
        }
    }
}
