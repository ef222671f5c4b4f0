namespace Starbloom.UI;

/// <summary>Makes its node's button open a web address.</summary>
public sealed class OpenURL : Component
{
    public string url = "";

    private Button? selfButton => Node.Get<Button>();

    protected override void Started() => selfButton.BindButton(Open);

    private void Open()
    {
        // Any other scheme could start a program or open a local file.
        if (Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https")
        {
            App.Current.Host.OpenUrl(address);
        }
        else
        {
            Log.Error($"只能打开 http 或 https 链接：{url}");
        }

        AudioManager.Ins.PlayLightClickSfx();
    }
}
