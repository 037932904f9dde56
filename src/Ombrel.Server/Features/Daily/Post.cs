/*
 * Keeps the account's letters: Queue writes them from the templates of an occasion, Deliver makes
 * them visible, and Show and Claim serve them to the client. A queued letter has no expiry day,
 * and Inbox passes over it until Deliver sets one, so mail meant for a sign-in has to be queued
 * before Deliver runs. HasClaim and Claim narrow Inbox further, to letters that are not plain
 * text.
 */
namespace Ombrel.Server;

/// <summary>Mail. It arrives only at sign-in, because a client asks for the list just once.</summary>
static class Post
{
    const string FallbackLanguage = "us";

    public static void Found(Visit visit) => Queue(visit, MailOccasion.Welcome);

    public static void Queue(Visit visit, MailOccasion occasion, List<Lot>? items = null)
    {
        var mail = visit.Account.Mail;
        foreach (var (mailId, template) in visit.Sheets.Mails.Where(entry => entry.Value.Occasion == occasion))
            mail.Letters.Add(
                new()
                {
                    Id = ++mail.LastId,
                    MailId = mailId,
                    Items = items ?? template.Items,
                }
            );
    }

    public static void Deliver(Visit visit)
    {
        var (mail, week) = (visit.Account.Mail, visit.Now.Every(7));
        if (week.Replaces(mail.GiftWeek, visit.Now))
        {
            mail.GiftWeek = week.FirstDay;
            Queue(visit, MailOccasion.Weekly);
        }
        // A letter still without an expiry day stays, since comparing null with a day gives false.
        // Letters whose template has left the sheet must go, because Kind looks the template up by
        // key.
        mail.Letters.RemoveAll(letter =>
            letter.ExpiresOn <= visit.Now.Day || !visit.Sheets.Mails.ContainsKey(letter.MailId)
        );
        // With mailSaveDay at 7, a letter delivered on day 100 expires on 107: it shows through
        // day 106 and is removed on 107. Letters stamped earlier keep their day.
        mail.Letters.ForEach(letter => letter.ExpiresOn ??= visit.Now.Day + visit.Common.mailSaveDay);
    }

    public static bool HasClaim(Visit visit) => Claimable(visit).Any();

    public static object Show(Visit visit, Body body)
    {
        var (language, texts) = (body.Text("language"), visit.Sheets.MailTexts);
        return new
        {
            mails = Inbox(visit)
                .Select(letter =>
                {
                    var text =
                        texts.GetValueOrDefault((letter.MailId, language)) ?? texts[(letter.MailId, FallbackLanguage)];
                    return new
                    {
                        expired = letter.ExpiresOn - visit.Now.Day,
                        letter.MailId,
                        letter.Id,
                        text.Title,
                        letter.Items,
                        text.Content,
                        mailsType = (int)Kind(visit, letter),
                    };
                }),
        };
    }

    public static object Claim(Visit visit, Body body)
    {
        var (id, mail) = (body.Int("id"), visit.Account.Mail);
        // An id up to LastId without a letter was given out and is gone, so it counts as done.
        // Unknown higher ids, expired letters and text letters fall to the next check.
        Refusal.Unless(id > mail.LastId || mail.Letters.Exists(letter => letter.Id == id), Refused.AlreadyDone);
        var letter = Refusal.UnlessFound(Claimable(visit).FirstOrDefault(letter => letter.Id == id));
        mail.Letters.Remove(letter);
        return visit.Award(letter.Items);
    }

    static MailKind Kind(Visit visit, Letter letter) => visit.Sheets.Mails[letter.MailId].Kind;

    static IEnumerable<Letter> Inbox(Visit visit) =>
        visit.Account.Mail.Letters.Where(letter => letter.ExpiresOn > visit.Now.Day);

    static IEnumerable<Letter> Claimable(Visit visit) =>
        Inbox(visit).Where(letter => Kind(visit, letter) != MailKind.Text);
}
