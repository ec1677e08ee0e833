/*
 * Passes web addresses and share texts to the openInBrowser callback, and shows a toast when an
 * address is blank, does not parse or is refused.
 */
using Zorvan.LocalServices.Web;

namespace Zorvan.LocalServices.Device;

public sealed class LocalLinks(Func<string, bool> openInBrowser, IDialogs dialogs) : ILinks
{
    public const string NotSet = "This link is not set up in this copy of the game.";
    public const string CannotOpen = "That link could not be opened.";

    private const string ShareLink = "whatsapp://send?text=";

    public void Open(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            dialogs.Toast(NotSet);
        }
        else if (WebAddress.Parse(address) is not { } checkedAddress || !openInBrowser(checkedAddress.AbsoluteUri))
        {
            dialogs.Toast(CannotOpen);
        }
    }

    public void Share(string text)
    {
        // Escaping keeps spaces, & and # inside the one text value instead of ending it early.
        if (!openInBrowser(ShareLink + Uri.EscapeDataString(text)))
        {
            dialogs.Toast(CannotOpen);
        }
    }
}
