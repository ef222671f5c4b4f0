/*
 * Checks the save file from its exact text to what becomes of damaged, unknown or unwritable data.
 * Typically a test starts a game on a prepared file, acts through the managers, quits, which
 * writes the save, and compares the file and the logged errors with what it expects. The managers
 * are reached through static instances, so a game has to be started before they are used, and
 * after a second start they show that game's state.
 */
using Starbloom.Inventory;
using Starbloom.Mail;
using Starbloom.Skin;
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

public class SaveTests
{
    [Fact]
    public void ANewGameIsWrittenInTheSaveFormat()
    {
        using var run = new MenuRun();
        // The new record lists the plants in the order of the configuration, with a single one
        // unlocked and all at level 1.
        IEnumerable<string> plants = PlantConf.Instance.allPlantItemList.Select(item => Plant(
            item.plantType.ToString(), item.plantType == PlantType.平方射手, 1));

        Assert.Contains("未找到存档！正在重新分配！", run.Messages);
        Assert.Equal(
            Compact($$$"""
                {"adventureProgress":1,"challengeProgress":1,"miniGamesProgress":1,"branchModProgress":1,"starCoinPoint":0,
                "silverContract":0,"goldContract":0,"equipSpPropIndex":2,"bgmVolume":1,"sfxVolume":1,"isFullScreen":false,
                "isFlyTxt":true,"isShowHealth":false,"drawCount":0,"isDisableContract":false,
                "versionTxt":"{{{MailConf.Ins.versionTxt}}}","difficultyGrade":1,
                "plantDataDic":{"pairList":[{{{string.Join(',', plants)}}}]},"skinStateDic":{"pairList":[]},
                "mailDataDic":{"pairList":[]},"inventoryDataDic":{"pairList":[]},"propUnlockDataDic":{"pairList":[]}}
                """),
            run.QuitAndReadSave());
        // Reading the file as text would swallow a byte order mark, so the first byte is checked
        // by itself.
        Assert.Equal((byte)'{', File.ReadAllBytes(run.SavePath)[0]);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void AHandWrittenFileLoadsAndIsWrittenBackUnchanged()
    {
        // This game is started first because the save text below is built from its plant and mail
        // tables.
        using var probe = new MenuRun();
        // The reversed order shows that the file's own order is kept. Going down the list, the
        // entries are unlocked at level 1, locked at 2, unlocked at 3, locked at 1 and so on.
        IEnumerable<string> plants = PlantConf.Instance.allPlantItemList.AsEnumerable().Reverse()
            .Select((item, i) => Plant(item.plantType.ToString(), i % 2 == 0, 1 + (i % 3)));
        // The version must be the current one, as mail claims stored under another are dropped on
        // loading and the text would not come back unchanged.
        string save = Compact($$$"""
            {"adventureProgress":5,"challengeProgress":4,"miniGamesProgress":3,"branchModProgress":2,"starCoinPoint":1234567,
            "silverContract":56,"goldContract":7,"equipSpPropIndex":1,"bgmVolume":-12.5,"sfxVolume":-3.25,"isFullScreen":true,
            "isFlyTxt":false,"isShowHealth":true,"drawCount":61,"isDisableContract":true,
            "versionTxt":"{{{MailConf.Ins.versionTxt}}}","difficultyGrade":4,
            "plantDataDic":{"pairList":[{{{string.Join(',', plants)}}}]},
            "skinStateDic":{"pairList":[{"Key":1,"Value":2},{"Key":0,"Value":1}]},
            "mailDataDic":{"pairList":[{"Key":2,"Value":true}]},
            "inventoryDataDic":{"pairList":[{"Key":2,"Value":{"itemIndex":2,"itemStack":9}}]},
            "propUnlockDataDic":{"pairList":[{"Key":1,"Value":true},{"Key":0,"Value":false}]}}
            """);
        using var run = new MenuRun(save);

        Assert.True(run.FullScreen);
        Assert.Equal((5, 56), (StageMgr.Ins.adventureProgress, CoinManager.Ins.SilverContract));
        Assert.Equal(-12.5f, AudioManager.Ins.bgmVolume);
        Assert.Equal(EquipState.已穿戴, SkinManager.Ins.StateOf(1));
        Assert.False(MailMgr.Ins.CanUnlockMailReward(2));
        Assert.Equal(save, run.QuitAndReadSave());
        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"adventureProgress":7,"chall""")]
    [InlineData("""{"plantDataDic":[1]}""")]
    public void AnUnreadableFileIsKeptAsideAndNeverOverAnEarlierOne(string broken)
    {
        using var first = new MenuRun("earlier damage");
        using var second = new MenuRun(broken, first.DataFolder);

        Assert.StartsWith("""{"adventureProgress":1,""", second.QuitAndReadSave());
        // Everything in the folder but the save itself is compared, sorted by path, so both
        // damaged files must survive and the earlier one must sort first.
        Assert.Equal(
            ["earlier damage", broken],
            Directory.GetFiles(first.DataFolder).Where(file => file != second.SavePath).Order().Select(File.ReadAllText));
    }

    [Fact]
    public void NonsenseIsRepairedAndSoundValuesAreKept()
    {
        using MenuRun run = MenuRun.InMenu("""
            {"adventureProgress":-4,"challengeProgress":3,"starCoinPoint":2147483647,"bgmVolume":9000,"sfxVolume":-6,
             "difficultyGrade":77,"versionTxt":null,"mailDataDic":null,"propUnlockDataDic":{"pairList":null},
             "plantDataDic":{"pairList":[{"Key":null},{"Key":"平方射手","Value":null},{"Key":"水瓶葵","Value":{"contractLv":99}}]},
             "skinStateDic":{"pairList":[{"Key":99,"Value":2},{"Key":0,"Value":8},{"Key":1,"Value":1},{"Key":1,"Value":2}]},
             "inventoryDataDic":{"pairList":[{"Key":99,"Value":{"itemStack":1}},{"Key":1,"Value":{"itemStack":-2}},
               {"Key":2,"Value":{"itemIndex":-5,"itemStack":3}}]}}
            """);
        // One more coin on the largest int would overflow to a negative amount; the result must be
        // 990000 instead.
        CoinManager.Ins.AddStarCoin(1);

        Assert.Equal((1, 3), (StageMgr.Ins.adventureProgress, StageMgr.Ins.challengeProgress));
        Assert.Equal((1f, -6f), (AudioManager.Ins.bgmVolume, AudioManager.Ins.sfxVolume));
        Assert.Equal((5, 990000), (SaveManager.Ins.GameData.difficultyGrade, CoinManager.Ins.StarCoin));
        Assert.True(ContractManager.Ins.IsPlantUnlock(PlantType.平方射手));
        Assert.Equal(3, ContractManager.Ins.GetContractGradeByPlantType(PlantType.水瓶葵));
        // Skin 99 is left out, state 8 counts as unlocked, and of the two entries for skin 1 the
        // first wins, so it is unlocked and not worn.
        Assert.Equal([KeyValuePair.Create(0, EquipState.已解锁), KeyValuePair.Create(1, EquipState.已解锁)], SkinManager.Ins.skinStateDic);
        // The stack of -2 is dropped, and the entry under key 2 gets its index from the key in
        // place of the stored -5.
        Assert.Equal([(2, 3)], InventoryMgr.Ins.mItemSaveDataList.Select(stack => (stack.itemIndex, stack.itemStack)));
        string save = run.QuitAndReadSave();
        Assert.Contains("\"challengeProgress\":3", save);
        // Unknown entries stay out of play but return to the file; the index that was missing is
        // written as 0.
        Assert.Contains("""{"Key":99,"Value":{"itemIndex":0,"itemStack":1}}""", save);
        Assert.Contains("""{"Key":99,"Value":2},{"Key":0,"Value":8},{"Key":1,"Value":1}""", save);
        // Only the duplicate key and the unknown entries are logged. Figures brought back into
        // range, such as the difficulty from 77 to 5, are not.
        Assert.Equal(
            ["存入了重复的键！", "存档中有未知的背包物品编号99，已原样保留！", "存档中有未知的皮肤编号99，已原样保留！",
             "存档中皮肤0的状态8未知，按已解锁处理，已原样保留！"],
            run.Errors);
    }

    [Fact]
    public void PlantKindsThatThisGameDoesNotKnowAreSavedAgainInTheirPlacesAndTakeNoOthersPlace()
    {
        // The key "1" matters because enum parsing accepts numbers: it must stay an unknown name
        // and not overwrite the plant whose value is 1.
        string stored = string.Join(',', Plant("None", false, 2), Plant("平方射手", true, 1), Plant("未来的植物", true, 3),
            Plant("1", false, 3), Plant("水瓶葵", false, 2));
        using var run = new MenuRun($$$"""{"plantDataDic":{"pairList":[{{{stored}}}]}}""");
        ContractManager.Ins.ContractPlant(PlantType.水瓶葵);

        Assert.Equal([(true, 1), (false, 2)], new[] { PlantType.平方射手, PlantType.None }.Select(kind =>
            (ContractManager.Ins.IsPlantUnlock(kind), ContractManager.Ins.GetContractGradeByPlantType(kind))));
        // Only the contracted plant changes, from level 2 to 3. The comma at the end shows that
        // plants missing from the stored list are added after it.
        Assert.Contains(
            "\"plantDataDic\":{\"pairList\":[" + stored.Replace(Plant("水瓶葵", false, 2), Plant("水瓶葵", false, 3)) + ',',
            run.QuitAndReadSave());
        Assert.Equal(["存档中有未知的植物种类未来的植物，已原样保留！", "存档中有未知的植物种类1，已原样保留！"], run.Errors);
    }

    [Fact]
    public void ASkinInAStateThatThisGameDoesNotKnowIsOwnedAndSavedAsItWasUntilItIsWorn()
    {
        using MenuRun run = MenuRun.InMenu("""{"skinStateDic":{"pairList":[{"Key":0,"Value":8},{"Key":1,"Value":1}]}}""");
        Assert.Equal(EquipState.已解锁, SkinManager.Ins.StateOf(0));
        // Saving without touching the skin must write back the 8, although the game shows the skin
        // as unlocked.
        SaveManager.Ins.SaveGame();
        Assert.Contains("""{"pairList":[{"Key":0,"Value":8},{"Key":1,"Value":1}]}""", File.ReadAllText(run.SavePath));

        run.Press("skinBtn", "skinWindow/firstSlot", "dressBtn");
        Assert.Equal(EquipState.已穿戴, SkinManager.Ins.StateOf(0));
        Assert.Contains("""{"pairList":[{"Key":0,"Value":2},{"Key":1,"Value":1}]}""", run.QuitAndReadSave());
        Assert.Equal(["存档中皮肤0的状态8未知，按已解锁处理，已原样保留！"], run.Errors);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile()
    {
        // A data folder so deep that the save's path is just within the longest path the system takes, and its draft's
        // is beyond it.
        const string Old = """{"starCoinPoint":5}""";
        const int LongestPath = 4095;
        // The draft's name contains the process number, so the length of its ending is measured
        // rather than fixed.
        int draftEnding = AtomicFile.DraftOf(SaveManager.saveDataName).Length - SaveManager.saveDataName.Length;
        // Folder, separator, save name and draft ending add up to 4096, one more than allowed.
        // With an ending of 9 characters, the save's own path is 4087 long and still works.
        int depth = LongestPath + 1 - draftEnding - 1 - SaveManager.saveDataName.Length;
        string root = Directory.CreateTempSubdirectory().FullName;
        string folder = root;
        // A single name may not exceed 255 bytes on common Linux file systems, so the depth is
        // made up of shorter ones. Each round uses 201 characters, separator included.
        while (depth - folder.Length > 201)
        {
            folder = Path.Combine(folder, new string('d', 200));
        }

        // The last name fills the exact remainder: with 150 characters to go, a separator and 149
        // letters.
        folder = Path.Combine(folder, new string('e', depth - folder.Length - 1));

        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, SaveManager.saveDataName), Old);
            using var run = new MenuRun(dataFolder: folder);

            Assert.Equal(5, CoinManager.Ins.StarCoin);
            Assert.Equal(Old, run.QuitAndReadSave());
            Assert.StartsWith("写入存档失败", Assert.Single(run.Errors));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20_000)]
    public void TheDraftOfAKilledSaveIsNeitherLoadedNorInTheWay(int written)
    {
        using var killed = new MenuRun("""{"starCoinPoint":5}""");
        string draft = """{"starCoinPoint":6,"versionTxt":""" + new string(' ', 20_000) + '"';
        // Both lengths stop before the text is complete: 0 leaves an empty draft, 20000 one that
        // breaks off among the spaces.
        File.WriteAllText(AtomicFile.DraftOf(killed.SavePath), draft[..written]);
        using var next = new MenuRun(dataFolder: killed.DataFolder);
        next.App.Quit();

        Assert.Equal(5, SaveSystem.LoadFromJson<GameData>(SaveManager.saveDataName)!.starCoinPoint);
        // Both games run in this process and so share a draft name; the save on quitting goes
        // through that draft and renames it away.
        Assert.Equal([next.SavePath], Directory.GetFiles(next.DataFolder));
        Assert.Empty(next.Errors);
    }

    [Fact]
    public void AWriteLeavesTheDraftsOfOtherCopiesAloneAndTheCopyThatHoldsTheFolderClearsThem()
    {
        using var run = new MenuRun("""{"starCoinPoint":5}""");
        string[] drafts = [run.SavePath + ".1.tmp", run.SavePath + ".tmp"];
        // These only resemble drafts: one was set aside, one has no number and one lacks the
        // ending, so clearing must pass them over.
        string[] others = [run.SavePath + ".1.tmp.unreadable-1", run.SavePath + ".x.tmp", run.SavePath + ".12"];
        drafts.Concat(others).ToList().ForEach(path => File.WriteAllText(path, "{}"));
        // A folder under a draft's name must neither be removed nor be reported as a problem.
        Directory.CreateDirectory(run.SavePath + ".2.tmp");

        CoinManager.Ins.AddStarCoin(1);
        run.App.Quit();
        Assert.All(drafts, draft => Assert.Equal("{}", File.ReadAllText(draft)));

        using (FolderHold hold = FolderHold.Take(run.DataFolder)!)
        {
            Assert.Empty(hold.ClearLeftDrafts(SaveManager.saveDataName));
        }

        // The lock file stays behind after the hold is released, so it belongs to the expected
        // entries.
        string[] kept = [run.SavePath, run.SavePath + ".2.tmp", Path.Combine(run.DataFolder, FolderHold.LockFileName), .. others];
        Assert.Equal(kept.Order(StringComparer.Ordinal), Directory.GetFileSystemEntries(run.DataFolder).Order(StringComparer.Ordinal));
        Assert.Equal(6, SaveSystem.LoadFromJson<GameData>(SaveManager.saveDataName)!.starCoinPoint);
    }

    [Fact]
    public void DeletingRemovesTheFileOrSaysWhyNot()
    {
        using var run = new MenuRun("{}");
        // The tuple is evaluated from left to right, so the file is looked for after the deletion.
        Assert.Equal((true, false), (GlobalMonoCtrl.DeleteGame(), File.Exists(run.SavePath)));

        // A folder in the save's place cannot be deleted as a file, which brings about the
        // failure.
        Directory.CreateDirectory(run.SavePath);
        Assert.False(GlobalMonoCtrl.DeleteGame());
        Assert.StartsWith("删除存档失败", Assert.Single(run.Errors));
    }

    [Fact]
    public void ASaveThatWasNeverLoadedIsNotOverwritten()
    {
        using var host = new HeadlessHost(GameContent.Open());
        string path = SaveSystem.PathOf(SaveManager.saveDataName);
        AtomicFile.Write(path, "progress");
        // The record in memory now differs from the file, yet saving it without a load would
        // replace the player's progress with defaults.
        SaveManager.Ins.GameData.difficultyGrade = 2;
        SaveManager.Ins.SaveGame();

        Assert.Equal("progress", File.ReadAllText(path));
    }

    [Fact]
    public void GoingToTheBackgroundSavesAndComingBackDoesNot()
    {
        using var run = new MenuRun();
        // Coming back is tried first, while there is no file yet that could hide an unwanted save.
        run.App.Pause(false);
        Assert.False(File.Exists(run.SavePath));
        run.App.Pause(true);
        // The write may still be under way when Pause returns, so it is awaited before the file is
        // looked for.
        SaveSystem.AwaitWrites(SaveManager.saveDataName);
        Assert.True(File.Exists(run.SavePath));
    }

    [Fact]
    public void ClaimsOfAnotherMailVersionAreForgottenAlsoThoseMadeSinceTheStart()
    {
        const string Old = """{"versionTxt":"long ago","mailDataDic":{"pairList":[{"Key":1,"Value":true}]}}""";
        using var run = new MenuRun(Old);
        int reward = MailConf.Ins.allMailDataList[0].rewardNum;
        MailMgr.Ins.UnlockMailReward(1);
        // The second claim must pay nothing, so the coins equal one reward.
        MailMgr.Ins.UnlockMailReward(1);
        Assert.Equal(reward, CoinManager.Ins.StarCoin);

        // Loading the old file again resets the coins to 0 and must also forget the claim just
        // made; were it remembered, the coins would stay at 0.
        AtomicFile.Write(run.SavePath, Old);
        SaveManager.Ins.LoadGame();
        MailMgr.Ins.UnlockMailReward(1);
        Assert.Equal(reward, CoinManager.Ins.StarCoin);
    }

    /// <summary>
    /// The expected texts are broken into lines for reading only, while the game writes its save on
    /// one line.
    /// </summary>
    private static string Compact(string json) => json.ReplaceLineEndings("");

    /// <summary>
    /// The flag is spelled out because a C# bool would be inserted as "True", which is not JSON.
    /// </summary>
    private static string Plant(string name, bool isUnlock, int level) =>
        $$$"""{"Key":"{{{name}}}","Value":{"isUnlock":{{{(isUnlock ? "true" : "false")}}},"contractLv":{{{level}}}}}""";
}
