using Starbloom.Data;
using Starbloom.UI;
using Starbloom.Veln;

namespace Starbloom.Editor.Soaking;

/// <summary>Clicks all over the menus, then proves that the way out of them is open. A click may also start a battle.</summary>
internal sealed class MenuVisit(SoakHost host)
{
    private const float SettleSeconds = 1.5f;
    private const float LeavingSeconds = 60;

    private readonly Monkey monkey = new(host);

    private bool IsWindowOpen => host.All<IUIWindow>().Length > 0;

    public void Play()
    {
        LoadSceneManager.Ins.LoadScene(host.Dice.OneIn(5) ? Scenes.NameAt(0)! : SceneNames.MainMenu);
        host.Frame();
        host.Repeat(monkey.Act, () => host.IsInBattle, host.Dice.Range(5, 30), host.Dice.Pick([0.02f, 0.1f, 0.3f]));
        host.Pass(SettleSeconds);
        host.Require(Retreat, () => host.IsInBattle || IsMenuFree(), LeavingSeconds, "The menu cannot be left");
    }

    private void Retreat() => monkey.ClickButton("close", "cancel", "mBtn", "startGame");

    private bool IsMenuFree() =>
        !IsWindowOpen && host.App.Scene.Root.Find("adventureBtn")?.Get<Button>() is { } button && Monkey.IsOnTop(button);
}
