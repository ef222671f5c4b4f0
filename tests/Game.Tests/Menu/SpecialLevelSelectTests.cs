/*
 * Checks where the buttons of the special level select lead, using a scene written over the title
 * scene in a copy of the content. The host starts on that copy and the buttons are pressed in
 * turn. Each press is expected to leave one error naming the scene it asked for.
 */
namespace Starbloom.Game.Tests;

/// <summary>No scene of the game holds the special level select, so the test brings its own.</summary>
public class SpecialLevelSelectTests
{
    private const string Select = """
        { "children": { "canvas": { "Canvas": { "layer": "UI" }, "TimePassesMenuSceneController": {}, "children": {
          "backToMenuButton": { "base": "ui/button", "at": [0, 300] },
          "timePasses_nightButton": { "base": "ui/button", "at": [0, 150] },
          "timePasses_dayButton": { "base": "ui/button" },
          "timePasses_poolButton": { "base": "ui/button", "at": [0, -150] },
          "timePasses_mistButton": { "base": "ui/button", "at": [0, -300] },
        } } } }
        """;

    [Fact]
    public void EachButtonAsksForItsSceneAndAMissingOneLeavesTheSelectInPlace()
    {
        using var copy = new ContentCopy();
        File.WriteAllText(copy.PathOf("scenes/标题.json"), Select);
        using var run = new HeadlessHost(GameContent.Open(copy.Root));
        run.App.Start();
        run.Press("backToMenuButton", "timePasses_nightButton", "timePasses_dayButton");
        run.Press("timePasses_poolButton", "timePasses_mistButton");

        string[] scenes = ["MenuScene", "斗转星移_黑夜", "斗转星移_白昼", "斗转星移_泳池", "斗转星移_迷雾"];
        // Array.Find turns an error into the first listed name it contains, or null, so the number
        // and the order of the errors must match the presses as well.
        Assert.Equal(scenes, run.Errors.Select(error => Array.Find(scenes, error.Contains)));
    }
}
