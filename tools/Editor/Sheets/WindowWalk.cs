/*
 * Takes the pictures of the title, the menu and its windows in one continuous game session. Each
 * menu button is visited as a new player, then progress is granted and the buttons are visited
 * again, followed by the deeper tours, the mail, the card draw and the story. The order matters,
 * because the granted progress stays for everything after it. Every picture goes through ShootNow,
 * which saves it, adds it to the overview and counts it.
 */
using Starbloom.Data;
using Starbloom.Inventory;
using Starbloom.Mail;
using Starbloom.Progression;
using Starbloom.Skin;
using Starbloom.Stage;
using Starbloom.UI;
using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>Clicks through the windows, saving a picture of each in the folder and a small one on the overview.</summary>
internal sealed class WindowWalk(HeadlessHost host, ContactSheet overview, string folder)
{
    private const float SettleSeconds = 1.2f;
    private const int VeteranTokens = 500;

    public int Shots { get; private set; }

    public void Run()
    {
        host.App.Start();
        Shoot("title");
        // Names are kept rather than nodes, because the menu scene is loaded anew for each button.
        // Quitting is left out.
        string[] buttons = [.. OpenMenu().GetAllInChildren<Button>().Select(button => button.Node.Name).Except(["exitBtn"])];
        Shoot("menu");
        ShootWindows(buttons, "new", chooseFirstSlot: false);
        PlayFarAhead();
        ShootWindows(buttons, "veteran", chooseFirstSlot: true);
        Array.ForEach(WindowTours.All, ShootTour);
        // Comes after the tours, so the mail window is pictured once more with the mail of the
        // whole list unlocked.
        MailConf.Ins.allMailDataList.ForEach(mail => MailMgr.Ins.UnlockMailReward(mail.mailIndex));
        ShootTour("mailBtn*");
        OpenMenu();
        // Gets ShootNow, since the draw scenes time their own moments and the extra 1.2 s of Shoot
        // would run past the frames of the reveal.
        DrawScenes.Walk(host, ShootNow);
        foreach (string scene in StoryScenes.Play(host))
        {
            Shoot(scene);
        }
    }

    private static void PlayFarAhead()
    {
        foreach (StageData stage in StageConf.Ins.AllStages.SkipLast(1))
        {
            stage.UnlockStageReward(out _);
            stage.UnlockStageReward(out _);
        }

        SaveManager.Ins.GameData.difficultyGrade = GameData.MaxDifficulty;
        CoinManager.Ins.AddSilverContract(VeteranTokens);
        InventoryMgr.Ins.TryAddInventory(InventoryMgr.SideStageItem, 1);
        SkinManager.Ins.AddNewSkin(0);
    }

    private Node OpenMenu()
    {
        LoadSceneManager.Ins.LoadScene(SceneNames.MainMenu);
        host.Run(SettleSeconds);
        return Scenes.Find<UI_MainMenuBasicWindow>()!.Node;
    }

    private void ShootWindows(string[] buttons, string player, bool chooseFirstSlot)
    {
        // Loading the menu again closes whatever the last button opened.
        foreach (string button in buttons)
        {
            host.Click(OpenMenu().Find(button)!);
            host.Run(SettleSeconds);

            // A click on a stage would leave the menu.
            if (chooseFirstSlot && Scenes.Find<IUIWindow>() is Component window and not UI_StageWindow
                && window.Node.Find("firstSlot") is { IsActive: true } slot)
            {
                host.Click(slot);
            }

            Shoot($"{button}-{player}");
        }
    }

    private void ShootTour(string tour)
    {
        OpenMenu();
        string[] steps = tour.Split(' ');
        string firstButton = steps[0].TrimEnd('*');
        foreach (string step in steps)
        {
            string path = step.TrimEnd('*');
            host.Click(host.App.Scene.Root.Find(path)!);
            host.Run(SettleSeconds);
            if (step.EndsWith('*'))
            {
                // The running count keeps names apart: the green and the blue almanac tour both
                // start with almanacBtn and end in firstSlot. GetFileName drops the path before
                // the last slash, which a file name could not hold.
                Shoot($"{firstButton}-{Shots}-{Path.GetFileName(path)}");
            }
        }
    }

    /// <summary>
    /// Lets opening animations play out before the picture is taken.
    /// </summary>
    private void Shoot(string name)
    {
        host.Run(SettleSeconds);
        ShootNow(name);
    }

    private void ShootNow(string name)
    {
        Console.WriteLine(name);
        Snapshot.Save(Path.Combine(folder, name + ".png"), 1280, 720);
        overview.Add(Snapshot.OfScreen(476, 268), name);
        Shots++;
    }
}
