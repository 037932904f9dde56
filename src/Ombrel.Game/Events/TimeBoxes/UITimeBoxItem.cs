/*
 * Draws one slot and keeps its countdown running. InitData looks up the box at a position and sets
 * every marker from State, which is null for an empty slot and for the back row, so such a slot
 * has no markers, no countdown and no reaction to a tap. While the box is unlocking, OnFrame
 * updates the time through ShowTime and reports the end to BoxStageDataMgr. A tap opens a ready
 * box directly and shows the TimeBoxShow dialog for one that is waiting or unlocking.
 */
namespace Ombrel.Game;

/// <summary>A slot of the box-stage page. Only the boxes of the front row can be handled; the others wait.</summary>
public sealed class UITimeBoxItem : View
{
    const int FrontRow = 4; // slots

    BoxStageDataMgr.TimeBoxRecord? m_tb;
    PetBoxInfo m_BoxInfo = null!;
    bool isInFront;
    int shownSeconds;

    Picture iconImage = null!,
        fillImage = null!;
    Label timeText = null!;
    SceneObject noneGo = null!,
        haveGo = null!,
        overLightGo = null!,
        redPointGo = null!,
        stateGo_Idle = null!,
        stateGo_cdStay = null!,
        stateGo_cdOver = null!;

    /// <summary>None for an empty slot and for a box that waits in the back row.</summary>
    int? State => isInFront ? m_tb?.state : null;

    public void InitData(int position)
    {
        m_tb = BoxStageDataMgr.Instance.GetTimeBoxRecordByListId(position);
        // Positions below 4 are in front; position 4 is the first that only waits.
        isInFront = position < FrontRow;
        noneGo.Active = m_tb is null;
        haveGo.Active = m_tb is not null;
        // An empty slot keeps the old m_BoxInfo and pictures. They do no harm to the view because
        // haveGo is hidden and State is null.
        if (m_tb is null)
            return;

        m_BoxInfo = ConfigAssetsMgr.Instance._petBoxConfig[m_tb.boxId];
        iconImage.Sprite = fillImage.Sprite = ConfigAssetsMgr.Instance._itemConfig[m_tb.boxId].iconName;
        // In the back row State is null and equals none of the states, so the box shows its icon
        // alone.
        stateGo_Idle.Active = State == TimeBoxState.Waiting;
        stateGo_cdStay.Active = fillImage.Object.Active = State == TimeBoxState.Unlocking;
        stateGo_cdOver.Active = overLightGo.Active = redPointGo.Active = State == TimeBoxState.Ready;
        timeText.Object.Active = State is TimeBoxState.Waiting or TimeBoxState.Unlocking;
        // A box that is not unlocking gets its full lockTime; the label is hidden where that has
        // no meaning.
        ShowTime(State == TimeBoxState.Unlocking ? m_tb.SecondsLeft : m_BoxInfo.lockTime);
    }

    public void Btn_OnBoxClick()
    {
        if (State == TimeBoxState.Ready)
            TimeBoxRequests.Open(m_tb!, TimeBoxOperation.Open);
        else if (State is not null)
            UIMgr.Instance.ShowDlg(UIDlgId.TimeBoxShow, Params.Factory.Create(m_tb!.boxInsId));
    }

    protected override void OnFrame()
    {
        if (State != TimeBoxState.Unlocking)
            return;
        float left = m_tb!.SecondsLeft;
        // State is read from the record, so this branch is left as soon as the record stops being
        // Unlocking.
        if (left < 0)
            BoxStageDataMgr.Instance.TimeBoxCDOver(m_tb.boxInsId);
        else if ((int)left != shownSeconds)
            ShowTime(left);
    }

    protected override SceneObject BuildView()
    {
        // fillImage is a dark copy of the icon, of the same size and held by it, so it covers the
        // icon exactly and shades the part still to wait for.
        var view = Kit.Box(
                164,
                170,
                Kit.Layer(Kit.Icon("chest-wood", 96).Tint(Theme.Outline).Faded(0.45f))
                    .On(Theme.DarkWell)
                    .As(out noneGo),
                Kit.Layer(
                        Kit.Layer().On(Tone.Blue.Panel()).As(out stateGo_cdStay),
                        Kit.Layer(Kit.Rays(170).Tint(Colour.White).At(0, 16))
                            .On(Tone.Amber.Panel())
                            .As(out overLightGo),
                        Kit.Icon(out iconImage, 116)
                            .At(0, 14)
                            .Holding(Kit.Icon(out fillImage, 116).Tint(Theme.Outline.WithAlpha(0.55f))),
                        Kit.Icon("icon-lock", 40).Top(8).Left(8).As(out stateGo_Idle),
                        Kit.Text(out timeText, 24).FillWidth(8).Bottom(12),
                        Kit.Text(Texts.TimeBoxes.Open).FillWidth(8).Bottom(10).Pulsing().As(out stateGo_cdOver)
                    )
                    .On(Tone.Night.Panel())
                    .WithRedPoint(out redPointGo)
                    .As(out haveGo)
            )
            .OnClick(Btn_OnBoxClick);
        stateGo_cdStay.Holding(Kit.Icon("icon-clock", 36).Top(8).Left(8));
        fillImage.FillKind = FillKind.Clockwise;
        return view;
    }

    void ShowTime(float seconds)
    {
        // Cut to whole seconds, the same way as in OnFrame, so that the two can be compared.
        shownSeconds = (int)seconds;
        timeText.Text = CountdownText.TimeBox(seconds);
        // The share of the time that is left: 900 of 3600 seconds gives 0.25, so the shade shrinks
        // as the box nears its end.
        fillImage.Fill = seconds / m_BoxInfo.lockTime;
    }
}
