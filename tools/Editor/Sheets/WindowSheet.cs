using Starbloom.Data;
using Starbloom.Inventory;
using Starbloom.Mail;
using Starbloom.Progression;
using Starbloom.Skin;
using Starbloom.Stage;
using Starbloom.UI;
using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>The title, the main menu and what each of its buttons opens, as a new player and as a veteran finds it.</summary>
internal sealed class WindowSheet : ISheet
{
    private const float SettleSeconds = 1.2f;
    private const int VeteranTokens = 500;

    public string Name => "windows";

    public int Write(ContentStore content, string folder)
    {
        using var host = new HeadlessHost(content);
        using var all = new ContactSheet(content);
        int items = 0;
        host.App.Start();
        Shoot("title");
        string[] buttons = [.. OpenMenu().GetAllInChildren<Button>().Select(button => button.Node.Name).Except(["exitBtn"])];
        Shoot("menu");
        ShootWindows("new", chooseFirstSlot: false);
        PlayFarAhead();
        ShootWindows("veteran", chooseFirstSlot: true);
        Array.ForEach(WindowTours.All, ShootTour);
        MailConf.Ins.allMailDataList.ForEach(mail => MailMgr.Ins.UnlockMailReward(mail.mailIndex));
        ShootTour("mailBtn*");
        OpenMenu();
        DrawScenes.Walk(host, ShootNow);
        foreach (string scene in StoryScenes.Play(host))
        {
            Shoot(scene);
        }

        all.Save(Path.Combine(folder, "all.png"));
        return items;

        Node OpenMenu()
        {
            LoadSceneManager.Ins.LoadScene(SceneNames.MainMenu);
            host.Run(SettleSeconds);
            return Scenes.Find<UI_MainMenuBasicWindow>()!.Node;
        }

        void ShootWindows(string player, bool chooseFirstSlot)
        {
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

        void ShootTour(string tour)
        {
            OpenMenu();
            foreach (string step in tour.Split(' '))
            {
                string path = step.TrimEnd('*');
                host.Click(host.App.Scene.Root.Find(path)!);
                host.Run(SettleSeconds);
                if (path != step)
                {
                    Shoot($"{tour.Split(' ', '*')[0]}-{items}-{Path.GetFileName(path)}");
                }
            }
        }

        void Shoot(string name)
        {
            host.Run(SettleSeconds);
            ShootNow(name);
        }

        void ShootNow(string name)
        {
            Console.WriteLine(name);
            Snapshot.Save(Path.Combine(folder, name + ".png"), 1280, 720);
            all.Add(Snapshot.OfScreen(476, 268), name);
            items++;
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
}
