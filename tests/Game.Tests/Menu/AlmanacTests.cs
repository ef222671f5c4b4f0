/*
 * Reads the almanac as a player would, from the main menu and from a paused battle, and compares
 * its pages with the configured records. ReadChapter opens a chapter, clicks through its bookmarks
 * and cards, and hands each record to a check supplied by the test. The list it returns then shows
 * whether the whole configuration was covered.
 */
namespace Starbloom.Game.Tests;

public class AlmanacTests
{
    [Fact]
    public void EveryPlantHasACardUnderItsQualityAndAPage()
    {
        using MenuRun run = MenuRun.InMenu();
        // The bookmarks must be listed in the numeric order of the quality enum, because the tab
        // index is compared with its value.
        List<PlantItem> read = ReadChapter<PlantItem>(run, "plant", ["white", "green", "blue", "purple", "gold"], (item, tab) =>
        {
            Assert.Equal((tab, item.plantType.ToString()), ((int)item.qualityType, run.TextOf("plantPanel/page/nameTmp")));
            Assert.EndsWith($"\n\n{item.detailedDesc}\n\n{item.story}\n\n", run.TextOf("plantPanel/descTmp"));
        });
        // OrderBy is stable, so plants of one quality must also appear in their configured order,
        // each exactly once.
        Assert.Equal(PlantConf.Instance.allPlantItemList.OrderBy(item => item.qualityType), read);

        run.Press("plantPanel/closeBtn");
        run.Press("plantBtn");
        run.Press("plantPanel/firstSlot");
        Assert.StartsWith("星座：飞马座\n生命上限：300\n卡片冷却：7.5s\n最大可选取数：", run.TextOf("plantPanel/descTmp"));
    }

    [Fact]
    public void EveryEnemyHasACardAndAPageAndTheBookReopensAtItsContents()
    {
        using MenuRun run = MenuRun.InMenu();
        List<EnemyItem> read = ReadChapter<EnemyItem>(run, "enemy", ["normalZombie", "sprintZombie"], (item, tab) =>
        {
            Assert.Equal(tab == 1, item.Prototype!.IsSprintZombie);
            Assert.Equal(item.enemyType.ToString(), run.TextOf("enemyPanel/page/nameTmp"));
            Assert.StartsWith($"生命上限：{item.maxHP}\n单次攻击伤害：{item.attackValue}\n", run.TextOf("enemyPanel/descTmp"));
        });
        // Looser than for plants: every enemy must appear, but neither order nor repeated cards
        // matter.
        Assert.Equal(EnemyConf.Instance.allEnemyItemList.Count, read.Distinct().Count());

        run.Press("almanacWindow/closeBtn");
        run.Press("almanacBtn");
        Assert.Equal((true, false), (run.Find("almanacWindow").Active, run.Find("enemyPanel").Active));
    }

    [Fact]
    public void ThePauseMenuOpensTheAlmanacOnlyWhileTheBattleStandsStill()
    {
        using var battle = new TestBattle();
        battle.Host.Tap(Key.Escape);
        battle.Run(0.5f);
        // The second visit shows that closing the almanac leaves the pause menu able to open it
        // again.
        for (int visit = 0; visit < 2; visit++)
        {
            battle.Click("handbookBtn");
            battle.Click("enemyBtn");
            battle.Click("enemyPanel/firstSlot");
            battle.Host.Tap(Key.Escape);
            // Escape inside the almanac must neither resume time nor close the page.
            Assert.Equal((0, true), (Time.Scale, battle.Find("enemyPanel/page").IsActive));
            battle.Click("almanacWindow/closeBtn");
            battle.Run(0.5f);
        }

        battle.Click("backGameBtn");
        // Clicked with no time run since the battle was resumed, so the button may still be on
        // screen but must no longer work.
        battle.Click("handbookBtn");
        battle.Run(0.5f);
        Assert.Equal((1, false), (Time.Scale, battle.Find("almanacWindow").Active));
    }

    /// <summary>Clicks every card under every bookmark, checks its page, and returns the records in that order.</summary>
    private static List<TItem> ReadChapter<TItem>(MenuRun run, string chapter, string[] tabs, Action<TItem, int> checkPage)
        where TItem : class
    {
        var read = new List<TItem>();
        run.Press("almanacBtn");
        run.Press($"{chapter}Btn");
        Node panel = run.Find($"{chapter}Panel");
        for (int tab = 0; tab < tabs.Length; tab++)
        {
            run.Press($"{tabs[tab]}Btn");
            // Changing the bookmark must clear the text of the card read before.
            Assert.Equal("", run.TextOf($"{chapter}Panel/descTmp"));
            // Fetched anew for each bookmark, since the cards shown depend on it.
            foreach (AlmanacSlot<TItem> slot in panel.GetAllInChildren<AlmanacSlot<TItem>>())
            {
                run.Click(slot);
                checkPage(slot.mItem, tab);
                read.Add(slot.mItem);
            }
        }

        Assert.Empty(run.Errors);
        return read;
    }
}
