/*
 * Adds rows to the tables of a content copy, runs the editor's fill through its Main method, and
 * looks at the exit code, the config files and the data the game then loads. xUnit makes a new
 * instance for each case, so each has its own copy and its own record of standard error. Append
 * writes the rows and answers the line that a complaint must name. Assets takes a snapshot of the
 * config files, which shows whether a fill changed anything.
 */
namespace Starbloom.Game.Tests;

/// <summary>Runs the editor's fill on a copy of the content.</summary>
public sealed class FillTests : IDisposable
{
    private readonly ContentCopy copy = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the writer that was in
    /// place before the redirect.
    /// </summary>
    private readonly TextWriter standardError = Console.Error;
    private readonly StringWriter complaints = new();

    public FillTests() => Console.SetError(complaints);

    public void Dispose()
    {
        // Console.Error belongs to the whole process. It is restored first, so a failure to delete
        // the copy cannot leave it redirected.
        Console.SetError(standardError);
        copy.Dispose();
    }

    [Fact]
    public void NewRowsReachTheGame()
    {
        Append("stages", "4999|新|传送带关|看星星关|50|六路泳池|Prop|1|Note|0");
        Append("stageArrange", "4999|Weight|9\n4999|Weight|3||4\n4999|Plant|水瓶葵");
        Append("mail", "99|空信||None|0");
        Assert.Equal(0, Fill());

        using var host = new HeadlessHost(GameContent.Open(copy.Root));
        Stage.StageData stage = Stage.StageConf.Ins.branchModStageDataList[^1];
        Assert.Equal((4999, Stage.StageModeType.传送带关, MapType.六路泳池), (stage.stageIndex, stage.stageMode, stage.mapType));
        Assert.Same(Prop.PropConf.Ins.allPropDataList[1].propSprite, stage.stageIcon);
        // The later Weight row replaces the 9 of the earlier one, and the empty cell between 3 and
        // 4 is skipped.
        Assert.Equal([3, 4], stage.enemyWeightList);
        Assert.Equal([PlantType.水瓶葵], stage.plantTypeList);
        Mail.MailData mail = Mail.MailConf.Ins.allMailDataList[^1];
        // An empty cell arrives as an empty string, not null.
        Assert.Equal(("空信", ""), (mail.mailName, mail.mailDesc));
    }

    /// <summary>With nothing filled, the eight mails of the content stay as they were.</summary>
    [Theory]
    [InlineData("", new int[0])]
    [InlineData("邮件\n", new int[0])]
    [InlineData("邮件\r\n\r\nMailIndex\tMailName\tMailDesc\tMailRewardType\tMailRewardNum\r\n\n", new int[0])]
    [InlineData("邮件\n\nMailIndex\tMailName\tMailDesc\tMailRewardType\tMailRewardNum\n\n9\t独信\t\tStarCoin\t5", new[] { 9 })]
    public void OnlyAMailTableOfThreeLinesOrMoreReplacesTheMails(string table, int[] filled)
    {
        File.WriteAllText(copy.PathOf("tables/mail.tsv"), table);
        string[] before = Assets();

        Assert.Equal(0, Fill());
        // The config files must stay the same exactly when no mail is expected from the table. In
        // the last case the empty line between the header and mail 9 is passed over.
        Assert.Equal(filled.Length == 0, before.SequenceEqual(Assets()));
        using var host = new HeadlessHost(GameContent.Open(copy.Root));
        List<Mail.MailData> mails = Mail.MailConf.Ins.allMailDataList;
        Assert.Equal(filled.Length == 0 ? [1, 2, 3, 4, 5, 6, 7, 8] : filled, mails.Select(mail => mail.mailIndex));
    }

    /// <summary>
    /// The last argument is the column to be blamed, or "value n" counted after the type in a stage
    /// arrangement. A row that ends early is blamed on its first missing column: "99|新" gives
    /// MailDesc. Joined names and bare numbers such as 2 are refused too, though Enum.Parse would
    /// accept them.
    /// </summary>
    [Theory]
    [InlineData("stages", "9001|新|选卡作战|None|50|五路黑夜|Prop|0|Note|0", "StageIndex")]
    [InlineData("stages", "1999|新|选卡作战|None|50|火星|Prop|0|Note|0", "StageMapType")]
    [InlineData("stages", "1999|新|选卡作战|None|50|五路黑夜|Prop|7|Note|0", "StageSpriteVal")]
    [InlineData("stageArrange", "1999|Weight|1", "StageIndex")]
    [InlineData("stageArrange", "1001|Weight|1|many", "value 2")]
    [InlineData("stageArrange", "1001|Weather|1", "DataType")]
    [InlineData("tasks", "99|新|描述|杂草|1001", "TaskRewardVal")]
    [InlineData("tasks", "99|新|描述|平方射手, 水瓶葵|1001", "TaskRewardVal")]
    [InlineData("tasks", "99|新|描述|2|1001", "TaskRewardVal")]
    [InlineData("stageArrange", "1001|Plant|平方射手, 水瓶葵", "value 1")]
    [InlineData("mail", "99|新|描述|StarCoin, GoldContract|5", "MailRewardType")]
    [InlineData("props", "3|锄头|hoe|描述", "PropSpritePath")]
    [InlineData("mail", "99|新|描述|StarCoin|", "MailRewardNum")]
    [InlineData("mail", "99|新", "MailDesc")]
    public void ABadRowIsNamedAndNoAssetChanges(string table, string row, string cell)
    {
        // This row is good and would change a config file by itself, so the unchanged snapshot
        // proves that one bad row holds back the good ones too.
        Append("props", "3|另一把铲子|shovel|这一行没有错");
        int line = Append(table, row);
        string[] before = Assets();

        Assert.Equal(1, Fill());
        Assert.StartsWith($"tables/{table}.tsv:{line}: cell \"{cell}\"", complaints.ToString());
        Assert.Equal(before, Assets());
    }

    private int Fill() => Starbloom.Editor.Program.Main(["fill", "--content", copy.Root]);

    private string[] Assets() =>
        [.. Directory.GetFiles(copy.PathOf("config"), "*", SearchOption.AllDirectories).Order().Select(File.ReadAllText)];

    /// <summary>Adds rows, written with bars for tabs, after an empty line, and gives the number of the last line.</summary>
    private int Append(string table, string rows)
    {
        string path = copy.PathOf($"tables/{table}.tsv");
        File.AppendAllText(path, $"\n{rows.Replace('|', '\t')}\n");
        // ReadAllLines does not count an empty line after the final newline, so the length is the
        // number of the last row added.
        return File.ReadAllLines(path).Length;
    }
}
