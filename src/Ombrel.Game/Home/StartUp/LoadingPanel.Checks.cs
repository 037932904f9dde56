/*
 * Decides whether the player may go on to log in. CheckBulletin fetches the notice; ReadBulletin
 * either shows it and stops there or fetches the version file; ReadVersion sets the server
 * addresses, compares versions and starts UpdateContent or shows an update dialog; OnContentLoaded
 * ends with the log-in or the retry button. Fetch treats a failed transfer and an unreadable file
 * alike, and a retry begins again at the bulletin.
 */
namespace Ombrel.Game;

// From the bulletin through the version file and the content update to the log-in button.
partial class LoadingPanel
{
    /// <summary>The bulletin's key for each language, from language 1.</summary>
    public static readonly string[] BulletinKeys = ["zh_CN", "zh_us", "zh_TW", "zh_ko", "zh_vi"];

    /// <summary>
    /// Set by ReadVersion and read by UpdateContent, which runs much later if the player first has
    /// to dismiss the optional update.
    /// </summary>
    string assetHotVersion = "1";
    List<string> assetNameList = [];

    void Btn_OnRetryClick()
    {
        reLogInBtn.Active = false;
        CheckBulletin();
    }

    void Btn_OnSmallUpdateClick()
    {
        smallUpdateGo.Active = false;
        UpdateContent();
    }

    void CheckBulletin() => Fetch(CommonParam.Bulletin_Path, ReadBulletin, OfferRetry);

    void ReadBulletin(string text)
    {
        var bulletin = JsonTree.Parse(text)[CommonParam.Platform_Tab];
        // Status 0 lets the player through, and so does a build with the check switched off.
        // Otherwise the chain ends here, because no further fetch is started.
        if (bulletin["status"].Int == 0 || !Settings.IsCheckBulletin)
        {
            Fetch(CommonParam.Version_Path, ReadVersion, OfferRetry);
            return;
        }
        // Ids count from 1 and the array from 0, so id 2 reads index 1, "zh_us". An id outside the
        // list gives null: the dialog still opens, with an empty message.
        var key = BulletinKeys.ElementAtOrDefault(LanguageMgr.Instance.languageId - 1);
        bulletinGo.Get<Bulletin>().mesText.Text = key is null ? "" : bulletin["info"][key].Text;
        bulletinGo.Active = true;
        isUpdateTime = false;
    }

    void ReadVersion(string text)
    {
        var file = JsonTree.Parse(text)[CommonParam.Platform_Tab][$"{m_PublisherData.channelType}"];
        // Can only turn the flag on, so a build marked by its settings stays marked. It has to
        // come before the two address calls below, which take the flag.
        if (file["reviewVersionList"].Any(version => version.Text == App.Device.AppVersion))
            CommonParam.isAudit = isAduit = true;
        var publisher = m_PublisherData.publishType;
        ServerSystem.Instance.SetServerURL(
            publisher,
            m_PublisherData.m_UrlType,
            isAduit,
            file["arraignmentUserName"].Text
        );
        ConfigAssetsMgr.Instance.SetOSSURL(publisher, m_PublisherData.cdnType, isAduit);
        assetHotVersion = file["version"].Text;
        assetNameList = file["versionName"].Map(name => name.Text); // the download refuses all but plain file names

        // App 1.2.3 against 1.2.5 shares major and minor, so the update can be postponed. Against
        // 1.3.0 it gets the dialog that has no button leading to UpdateContent. An equal or newer
        // app goes straight on.
        var (app, newest) = (Version.Parse(App.Device.AppVersion), Version.Parse(file["appVersion"].Text));
        if (app >= newest)
            UpdateContent();
        else if ((app.Major, app.Minor) == (newest.Major, newest.Minor))
            smallUpdateGo.Active = true;
        else
            updateGo.Active = true;
        // The tag depends on isAduit, which may have changed above.
        ShowVersion();
    }

    void UpdateContent()
    {
        fillGo.Active = true;
        ConfigAssetsMgr.Instance.LoadAssets(
            OnContentLoaded,
            assetHotVersion,
            ConfigAssetsMgr.BuiltInVersion,
            assetNameList
        );
    }

    void OnContentLoaded(string message, bool isSuccess)
    {
        // Success and LoadFailed both go on. A failure with another message leaves the bar and the
        // buttons as they are.
        if (!isSuccess && message != ConfigAssetsMgr.LoadFailed)
            return;
        fillGo.Active = false;
        ShowVersion();
        // NeedsRetry picks the button, not isSuccess.
        var needsRetry = ConfigAssetsMgr.Instance.NeedsRetry;
        Debugger.Log(needsRetry ? "热更未完成..." : "登陆按钮显示");
        (needsRetry ? reLogInBtn : allLoginBtnGo).Active = true;
    }

    void OfferRetry() => reLogInBtn.Active = true;

    /// <summary>Hands a file of the content server to its reader. One that makes no sense counts as not fetched.</summary>
    void Fetch(string path, Action<string> read, Action onFailure)
    {
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            var fetch = Transfer.Get(
                CommonParam.StartUpFileBase(m_PublisherData.publishType, m_PublisherData.cdnType) + path
            );
            yield return Wait.For(fetch);
            // The reader runs only if the transfer reported no error. Null from both means
            // success, and onFailure is not called.
            if ((fetch.Error ?? FaultOf(fetch.Text)) is not { } error)
                yield break;
            Debugger.LogError(error);
            onFailure();
        }

        // Runs the reader and turns the listed exceptions into a message; others pass through.
        // Whatever the reader changed before it threw stays changed when onFailure runs.
        string? FaultOf(string text)
        {
            try
            {
                read(text);
                return null;
            }
            catch (Exception fault)
                when (fault
                        is System.Text.Json.JsonException
                            or KeyNotFoundException
                            or FormatException
                            or ArgumentException
                            or InvalidOperationException
                            or OverflowException
                )
            {
                return $"{path}: {fault.Message}";
            }
        }
    }
}
