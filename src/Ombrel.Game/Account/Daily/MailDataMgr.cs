namespace Ombrel.Game;

public sealed class MailDataMgr
{
    public static MailDataMgr Instance => Registry.Get<MailDataMgr>();

    public List<MailInfo> mailList = [];

    public readonly Signal OnRefreshMailAction = new();

    public void LoadingData(string bodyStr) => mailList = JsonTree.Parse(bodyStr)["mails"].Map(MailInfo.Read);

    public List<MailInfo> GetMailInfoList() => mailList;

    public MailInfo? GetMailInfo(int id) => mailList.Find(mail => mail.id == id);

    /// <summary>Removes a mail whose rewards were granted.</summary>
    public void OpenMail(int id)
    {
        if (GetMailInfo(id) is { } mail)
            mailList.Remove(mail);
        OnRefreshMailAction.Raise();
    }

    public sealed class MailInfo
    {
        /// <summary>Days until the mail expires.</summary>
        public int expired;

        /// <summary>The template that the mail was made from.</summary>
        public int mailId;
        public int id;
        public string title = "";
        public List<AwardClassInfo> items = [];
        public string content = "";

        /// <summary>0 rewards for an ad, 1 rewards for a tap, 2 text only.</summary>
        public int mailsType;

        public static MailInfo Read(JsonTree mail) =>
            new()
            {
                expired = mail["expired"].Int,
                mailId = mail["mailId"].Int,
                id = mail["id"].Int,
                title = mail["title"].Text,
                items = mail["items"].Map(item => new AwardClassInfo(item["id"].Int, item["num"].Int)),
                content = mail["content"].Text,
                mailsType = mail["mailsType"].Int,
            };
    }
}
