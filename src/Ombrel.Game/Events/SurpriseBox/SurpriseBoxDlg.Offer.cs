/*
 * Runs the dialog's offer of one paid box and two free ones. RefreshOffer rebuilds the offer from
 * the manager's preview data and sets the three buttons. Buying places an order, and once that
 * succeeds FetchPaidBox asks the server for the goods; paidBoxId remembers the payment in between,
 * so that a further tap fetches the goods and does not order again.
 */
namespace Ombrel.Game;

partial class SurpriseBoxDlg
{
    SurpriseOffer offer = new([]);

    /// <summary>A box that is paid for and whose goods have not come yet; 0 for none.</summary>
    int paidBoxId;

    bool IsPaidFor => offer.IsOnSale && offer.Paid.boxId == paidBoxId;

    void RefreshOffer()
    {
        offer = new(Manager.previewBoxData);
        discountBtn.SetTone(offer.IsOnSale ? Tone.Amber : Tone.Grey);
        // The order matters: a box that is paid for is still on sale, so IsPaidFor has to be
        // tested before the price is shown.
        discountBtnText.Text =
            offer.IsSoldOut ? LanguageMgr.Text(Texts.SurpriseBox.Done)
            : IsPaidFor ? LanguageMgr.Text(Texts.SurpriseBox.Open)
            : offer.IsOnSale ? ShopDataMgr.Instance.GetShopPopupPrice(offer.Paid.boxId)
            : LanguageMgr.Text(Texts.General.Claimed);
        ShowFreeBox(offer.FirstFree, surpriseItemBtn0, surpriseItemText0);
        ShowFreeBox(offer.SecondFree, surpriseItemBtn1, surpriseItemText1);
    }

    void ShowFreeBox(PreviewBoxData box, Picture button, Label text)
    {
        button.SetTone(box.pickupState == ClaimState.Claimable ? Tone.Green : Tone.Grey);
        text.SetText(
            box.pickupState switch
            {
                ClaimState.Pending => Texts.General.Locked,
                ClaimState.Claimable => Texts.SurpriseBox.Open,
                _ => offer.IsLastStage ? Texts.SurpriseBox.Done : Texts.General.Claimed,
            }
        );
    }

    void ClaimFreeBox(PreviewBoxData box)
    {
        if (box.pickupState == ClaimState.Claimable)
            Till.Ask(_ => OpenBox(box.boxId, ShowRewards));
    }

    void BuyPaidBox()
    {
        // Copied now because RefreshOffer may replace the offer before the order's callback runs.
        int boxId = offer.Paid.boxId;
        if (IsPaidFor)
            Till.Ask(_ => FetchPaidBox(boxId));
        else if (offer.IsOnSale)
            WindowNodeControl.Instance.CreateOrder(boxId, _ => FetchPaidBox(boxId));
    }

    void FetchPaidBox(int boxId)
    {
        // Set before RefreshOffer, so that the button reads Open while the goods are on their way
        // and stays so if they do not come.
        paidBoxId = boxId;
        RefreshOffer();
        OpenBox(
            boxId,
            () =>
            {
                paidBoxId = 0;
                ShowPaidResult(GrantRewards());
                Analytics.DoStatistics_OpenPayBoxActivity($"{boxId}");
            }
        );
    }

    void ShowPaidResult(List<PropItem> items)
    {
        // The answer can arrive when the dialog is no longer running; its own panel is then of no
        // use, and the items go to the general reward display.
        if (!IsRunning)
        {
            Rewards.Show(items);
            return;
        }
        awardItemList.Show(items);
        awardTip.Active = true;
    }

    /// <summary>
    /// Combined delegates run in order, so whenOpened clears the paid box and shows the goods
    /// before Load starts.
    /// </summary>
    void OpenBox(int boxId, Action whenOpened) =>
        Server.BuyBox(Till.Instance, Then(Manager.BuyBoxBack, whenOpened + Load), $"{boxId}");
}
