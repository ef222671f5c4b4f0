/*
 * Keeps the slider, the description and the bubble in step with the difficulty grade in the save
 * data. Moving the slider writes the grade at once, but a save is requested only when it is let
 * go, not at every step of a drag.
 */
namespace Starbloom.UI;

/// <summary>Sets the difficulty grade and tells what it does.</summary>
public sealed class UI_DifficultyWindow : SlideWindow
{
    private const int ShieldPercentPerGrade = 25;

    [Bind] private Slider adjustSlider = null!;
    [Bind] private Label difficultyDescTmp = null!;

    /// <summary>The sleepwalker's bubble, which thickens with the grade.</summary>
    [Bind] private Image shieldImg = null!;

    protected override void Created()
    {
        base.Created();
        adjustSlider.Changed += RefreshDifficulty;
        adjustSlider.LetGoChanged += _ => SaveManager.Ins.SaveSoon();
    }

    protected override void Activated()
    {
        adjustSlider.Value = SaveManager.Ins.GameData.difficultyGrade;
        // Called directly so that text and bubble are drawn even if the slider already stood at
        // this value.
        LogicRefreshDifficulty(adjustSlider.Value);
    }

    private void RefreshDifficulty(float value)
    {
        AudioManager.Ins.PlayHeavyClickSfx();
        LogicRefreshDifficulty(value);
    }

    private void LogicRefreshDifficulty(float value)
    {
        // The cast drops any fraction, so 2.9 is stored as grade 2.
        int grade = SaveManager.Ins.GameData.difficultyGrade = (int)value;
        // Grade 1 gives 0 percent and an invisible bubble, grade 3 gives 50 percent and an alpha
        // of 0.5.
        int percent = (grade - 1) * ShieldPercentPerGrade;
        string trait = grade == 1
            ? "特点：无"
            : $"特点：生成敌人时，敌人获取等同于自身生命上限+一类防具韧性<color=#FF3333>{percent}%</color>的护盾值";
        difficultyDescTmp.Text = $"当前难度：{grade}\n{trait}";
        shieldImg.Alpha = percent / 100f;
    }
}
