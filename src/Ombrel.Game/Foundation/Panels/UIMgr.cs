namespace Ombrel.Game;

/// <summary>
/// Opens and closes the windows, dialogs and tips below it by id. It keeps no stack: their order in the scene decides
/// what lies on top. An id without a panel is a fault of the scene, and throws.
/// </summary>
public sealed class UIMgr : Component
{
    readonly OrderedDictionary<UIWindowID, NewUIWindow> _dicWindow = [];
    readonly OrderedDictionary<UIDlgId, NewUIDlg> _dicDlg = [];
    readonly OrderedDictionary<UITipId, NewUITip> _dicTip = [];

    /// <summary>What the description bubble says, and what it points at.</summary>
    public sealed record DescribeClass(Transform boxTrans, string describe);

    /// <summary>The same for the skill tooltip, which has a name as well.</summary>
    public sealed record DescribeClassHigh(Transform boxTrans, string name, string describe);

    public static UIMgr Instance => Registry.Require<UIMgr>();

    /// <summary>None outside the game scene.</summary>
    public static UIMgr? Current => Registry.Find<UIMgr>();

    public void ChangeWindow(UIWindowID id) => NewUIWindow.ShowOnly(id, _dicWindow.Values);

    public void ShowDlg(UIDlgId id, Params.Params? p = null) => Show(id, _dicDlg[id], p);

    public void ShowTip(UITipId id, Params.Params? p = null) => Show(id, _dicTip[id], p);

    public void HideDlg(UIDlgId id) => _dicDlg[id].Hide();

    public void HideAllDlg()
    {
        foreach (var handle in _dicDlg.Values.Where(IsShown))
            handle.Hide();
    }

    /// <summary>Takes away, at once, whatever the home has open as a fight begins or goes on.</summary>
    public void HideHomePanels()
    {
        foreach (
            var panel in _dicDlg.Values.Concat<PanelHandle>(_dicTip.Values).Select(handle => handle.Object.Get<Panel>())
        )
            if (!Panels.BelongsInFight(panel.Id))
                panel.CloseAtOnce();
    }

    public void HideTip(UITipId id) => _dicTip[id].Hide();

    public bool IsShowByDlg(UIDlgId id) => IsShown(_dicDlg[id]);

    public bool IsShowByTip(UITipId id) => IsShown(_dicTip[id]);

    public bool IsHaveDlgOrTip() => _dicDlg.Values.Any(IsShown) || _dicTip.Values.Any(IsShown);

    public NewUIWindow? GetNewUIWindow(UIWindowID id) => _dicWindow[id] is { Enabled: true } handle ? handle : null;

    /// <summary>What is on screen, such as "Main(Level)-Mail-".</summary>
    public string ReturnWindowsShowInfo()
    {
        var window = _dicWindow.Values.FirstOrDefault(IsShown)?.window;
        var tab = window == UIWindowID.Main && Registry.Find<UIMenuBar>() is { } bar ? $"({bar.GetCurMenuType})" : "";
        return $"{window}{tab}-{_dicDlg.Values.FirstOrDefault(IsShown)?.dlg}-{_dicTip.Values.FirstOrDefault(IsShown)?.tip}";
    }

    protected override void OnWake()
    {
        Registry.Publish(this);
        LanguageMgr.Instance.ChangeFont();
        InitData();
        ChangeWindow(UIWindowID.Main);
        if (AppData.Instance.isFirstEnter)
            return;
        AppData.Instance.isFirstEnter = true;
        AppData.Instance.SaveData();
    }

    void InitData()
    {
        foreach (var handle in Object.AllBelow<NewUIWindow>())
            _dicWindow.TryAdd(handle.window, handle);
        foreach (var handle in Object.AllBelow<NewUITip>())
            _dicTip.TryAdd(handle.tip, handle);
        foreach (var handle in Object.AllBelow<NewUIDlg>())
            _dicDlg.TryAdd(handle.dlg, handle);
    }

    static void Show(Enum id, PanelHandle handle, Params.Params? p)
    {
        // A late reply to something asked at home must not cover a fight that goes on beneath it.
        if (GameManager.IsPlaying && !Panels.BelongsInFight(id))
            return;
        handle.Show();
        handle.SetParam(p);
    }

    static bool IsShown(AbstractUIWindow handle) => handle.Object.Active;
}
