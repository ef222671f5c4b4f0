/*
 * Checks that the last click of a series plays exactly one sound, of the expected kind. The
 * earlier clicks merely lead to the control and are not listened to.
 */
namespace Starbloom.Game.Tests;

/// <summary>What is heard at a click, once the pointer has come to rest on the control.</summary>
public class MenuSoundTests
{
    private const string Light = "轻击按键音效";
    private const string Heavy = "重击按键音效";
    private const string Reward = "获取奖励音效";

    [Theory]
    [InlineData(Light, "almanacBtn")]
    [InlineData(Light, "gashaponBtn", "galaxyTab")]
    [InlineData(Light, "gashaponBtn", "singleBtn", "drawCardsWindow/cancelBtn")]
    [InlineData(Light, "almanacBtn", "plantBtn", "goldBtn")]
    [InlineData(Light, "almanacBtn", "enemyBtn", "sprintZombieBtn")]
    [InlineData(Light, "contractBtn", "contractWindow/firstSlot")]
    [InlineData(Light, "settingBtn", "flyTextToggle")]
    [InlineData(Light, "mailBtn", "mailWindow/closeBtn")]
    [InlineData(Heavy, "contractBtn", "disableContractTog")]
    [InlineData(Heavy, "difficultyBtn", "adjustSlider")]
    [InlineData(Reward, "mailBtn", "mailWindow/firstSlot", "mailWindow/claimBtn")]
    [InlineData(Reward, "taskBtn", "taskWindow/firstSlot", "taskWindow/claimBtn")]
    public void TheLastClickMakesItsSoundAndNoOther(string sound, params string[] clicks)
    {
        using MenuRun run = MenuRun.InMenu("""{"adventureProgress":9}""");
        // The progress of 9 in the save lets the task case reach a reward that can be claimed.
        run.Press(clicks[..^1]);
        run.MovePointer(Camera.WorldToScreen(run.Find(clicks[^1]).Position));
        // The pointer rests on the control for a second before listening starts, so a sound made
        // by hovering is over and not counted.
        run.Run(1);
        var heard = new List<string>();
        run.App.Mixer.Played += source => heard.Add(source.Node.Name);
        run.Press(clicks[^1]);

        // Single fails on silence as well as on a second sound. The name is compared by its
        // beginning, so a source may carry a suffix.
        Assert.StartsWith(sound, Assert.Single(heard));
    }
}
