/*
 * Shows one of four posters, chosen by the offer id in the parameters, above a button that leads
 * to the offer. SetParams must run before the button is used, because the click passes on the
 * stored id. Closing moves on to the next waiting popup, whereas going to the offer raises a shop
 * signal that the Level tab answers by opening a panel, or switches to the shop for the S chest.
 */
namespace Ombrel.Game;

/// <summary>Advertises one offer, by its <see cref="PopupId"/>, and leads to it.</summary>
public sealed class PopupTip() : Tip(UITipId.Popup)
{
    /// <summary>Openings within which the S chest is sure to give its best.</summary>
    const int SChestGuarantee = 50;

    /// <summary>
    /// All four posters are built once and share the dialog; SetParams leaves at most one of them
    /// active.
    /// </summary>
    SceneObject monthyCardGo = null!,
        foundationGo = null!,
        normalGiftGo = null!,
        sBoxGo = null!;
    Label desText = null!;
    int m_Id;

    public override void SetParams(Params.Params? p)
    {
        if (p is null)
            return;
        m_Id = p.GetInt();
        // Filled in for whatever id arrives, though it is seen only on the S chest poster.
        desText.SetText(Texts.Shop.SuperGuarantee, SChestGuarantee);
        // Two card ids share this poster, as the two fund ids share the next. An id outside the
        // listed ones hides all four.
        monthyCardGo.Active = m_Id is PopupId.FirstMonthCard or PopupId.SecondMonthCard;
        foundationGo.Active = m_Id is PopupId.SilverFund or PopupId.GoldFund;
        normalGiftGo.Active = m_Id == PopupId.GiftPacks;
        sBoxGo.Active = m_Id == PopupId.SChest;
    }

    public void Btn_OnCloseClick()
    {
        CloseAtOnce();
        // Lets the queue of popups go on; without this call the ones still waiting would not be
        // prompted from here.
        WindowNodeControl.Instance.OnDequeueActionInvoke();
    }

    /// <summary>Leaves the chain to the screen that it opens.</summary>
    public void Btn_OnGoClick()
    {
        CloseAtOnce();
        // UILevelPanel listens to this while enabled and opens the matching panel. It has none for
        // the S chest, hence the menu change that follows.
        ShopDataMgr.Instance.OnShowPropAction.Raise(m_Id);
        if (m_Id == PopupId.SChest)
            UIMenuBar.Current?.OnChangePanel(UIMenuBar.MenuType.Shop);
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Home.OfferTitle,
            Btn_OnCloseClick,
            Poster(
                    Tone.Blue,
                    Texts.Home.MonthCards,
                    "home-month-card",
                    "diamond-pile-4",
                    "icon-no-ads",
                    Kit.Ink(Texts.Home.MonthCardPitch, 30)
                )
                .As(out monthyCardGo),
            Poster(
                    Tone.Green,
                    Texts.Home.Funds,
                    "home-fund",
                    "gold-pile-5",
                    "diamond-pile-5",
                    Kit.Ink(Texts.Home.FundPitch, 30)
                )
                .As(out foundationGo),
            Poster(
                    Tone.Red,
                    Texts.Home.GiftPacks,
                    "home-gift-packs",
                    "key-yellow",
                    "diamond-pile-3",
                    Kit.Ink(Texts.Home.GiftPackPitch, 30)
                )
                .As(out normalGiftGo),
            Poster(
                    Tone.Night,
                    Texts.Home.SChest,
                    "chest-eclipse",
                    "gear-moon-sickle",
                    "gear-eclipse-amulet",
                    Kit.Ink(out desText, 30)
                )
                .As(out sBoxGo),
            Kit.Button(Texts.Home.TakeALook, Tone.Amber, Btn_OnGoClick).Width(320)
        );

    /// <summary>
    /// The side icons mirror each other: centres 205 left and right, turned 12 degrees in opposite
    /// directions. At 150 wide they reach 280 from the middle before turning, inside the box's half
    /// width of 313. The pitch gets two lines.
    /// </summary>
    static SceneObject Poster(Tone tone, Words name, Sprite main, Sprite left, Sprite right, SceneObject pitch) =>
        Kit.Column(
            Kit.Box(
                    626,
                    420,
                    Kit.Layer(Kit.Rays(640).At(0, 24).Faded(0.7f), Kit.Glow(420).At(0, 24)).Fill(6).Clipping(),
                    Kit.Icon(left, 150).At(-205, -10).Turned(12),
                    Kit.Icon(right, 150).At(205, -10).Turned(-12),
                    Kit.Box(270, 270, Kit.Icon(main, 270).Bobbing()).At(0, 44),
                    Kit.Text(name, 46).Width(580).Bottom(26)
                )
                .On(tone.Panel(26)),
            pitch.Lines(2)
        );
}
