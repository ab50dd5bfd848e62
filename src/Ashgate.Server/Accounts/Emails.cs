using ICU4N.Text;

namespace Ashgate.Server.Accounts;

/// <summary>
/// The form in which e-mails are stored and compared: Unicode's compatibility composition, then case folding, so that an
/// address typed with an accent composed or apart, in wide letters or in capitals names one account.
/// </summary>
internal static class Emails
{
    public static string Normalise(string text) => Normalizer2.NFKCCaseFoldInstance.Normalize(text).Trim();
}
