/*
 * Connects a menu's buttons to the scenes they open. Started binds each button to its own handler
 * and then starts the card-choice music. A handler only supplies a scene name; Enter plays the
 * click and loads that scene.
 */
namespace Starbloom.Data;

/// <summary>The level select of the special scenes. It loads them directly, without the scene loader's clean-up.</summary>
public sealed class TimePassesMenuSceneController : Component
{
    [Bind] private Button backToMenuButton = null!;
    [Bind] private Button timePasses_nightButton = null!;
    [Bind] private Button timePasses_dayButton = null!;
    [Bind] private Button timePasses_poolButton = null!;
    [Bind] private Button timePasses_mistButton = null!;

    protected override void Started()
    {
        GetButtonFunction();
        AudioManager.Ins.PlayChooseCardBgm();
    }

    private static void OnBackToMenuScene() => Enter("MenuScene");

    private static void OnEnterTimePasses_nightLv() => Enter("斗转星移_黑夜");

    private static void OnEnterTimePasses_dayLv() => Enter("斗转星移_白昼");

    private static void OnEnterTimePasses_poolLv() => Enter("斗转星移_泳池");

    private static void OnEnterTimePasses_mistLv() => Enter("斗转星移_迷雾");

    /// <summary>
    /// The names passed here are plain strings that the compiler cannot check, so renaming a scene
    /// means changing its handler too. A new level needs a bound button field, a handler and a line
    /// in GetButtonFunction.
    /// </summary>
    private static void Enter(string sceneName)
    {
        AudioManager.Ins.PlayUIClickSfx();
        Scenes.Load(sceneName);
    }

    private void GetButtonFunction()
    {
        backToMenuButton.BindButton(OnBackToMenuScene);
        timePasses_nightButton.BindButton(OnEnterTimePasses_nightLv);
        timePasses_dayButton.BindButton(OnEnterTimePasses_dayLv);
        timePasses_poolButton.BindButton(OnEnterTimePasses_poolLv);
        timePasses_mistButton.BindButton(OnEnterTimePasses_mistLv);
    }
}
