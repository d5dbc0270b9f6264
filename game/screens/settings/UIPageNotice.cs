using System.Text;
using Mirkel.UI;

namespace WinterYard;

/// <summary>Tells the player that a page could not be opened, and gives its address to type into a browser.</summary>
public sealed class UIPageNotice : BaseUI
{
    public required Label txtAddress;

    /// <summary>The most letters on a line of the address, which is broken after a slash so that it can be read.</summary>
    public int lineLength = 40;

    public void Display(string address)
    {
        txtAddress.Text = BrokenAtSlashes(address);
        Show();
    }

    public void Close() => Hide();

    string BrokenAtSlashes(string address)
    {
        var lines = new StringBuilder(address.Length + 8);
        int lineStart = 0;
        int lastBreak = -1;
        for (int i = 0; i < address.Length; i++)
        {
            if (i - lineStart >= lineLength && lastBreak > lineStart)
            {
                lines.Append(address, lineStart, lastBreak - lineStart).Append('\n');
                lineStart = lastBreak;
            }

            if (address[i] == '/')
            {
                lastBreak = i + 1;
            }
        }

        return lines.Append(address, lineStart, address.Length - lineStart).ToString();
    }
}
