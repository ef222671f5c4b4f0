/*
 * Shows one short message at a time on a banner. The public message methods pass their text to
 * Show, which opens the banner and schedules OnCloseTip after TipTime.
 */
namespace Starbloom.Battle;

/// <summary>The banner that tells for a moment why a plant cannot go where it was dropped.</summary>
public sealed class LevelTipManager : Component
{
    private const float TipTime = 3;

    private static readonly PerRun<LevelTipManager> instance = new();

    [Bind] private Node tipBackGround = null!;
    [Bind] private Label tipText = null!;

    public static LevelTipManager Instance => instance.Value!;

    public void PleaseGrowInWater() => Show("请将该植物种植在水中！");

    public void PleaseNotGrowInLilyPad() => Show("该植物无法种植在莲叶上！");

    public void PleaseGrowLilyFirst() => Show("请先种植莲叶哦！");

    public void PleaseGrowBowlingInTheLeft() => Show("请将保龄球种植在红线左边");

    public void FinishJeweledTip() => Show("完成100次配对获胜");

    public void HaveNotJeweledPlant() => Show("没有植物可配对了！");

    public void OnCloseTip()
    {
        StopSequences();
        tipBackGround.Active = false;
    }

    public void DelayCloseTip() => After(TipTime, OnCloseTip);

    protected override void Created()
    {
        // The first living instance wins and a later one destroys its own node; once the first is
        // destroyed, a new one can take its place.
        if (instance.Value.Exists())
        {
            Node.Destroy();
        }
        else
        {
            instance.Value = this;
        }
    }

    private void Show(string tip)
    {
        // A tip asked for while the banner is up is dropped: one arriving after 2 seconds is not
        // shown and does not delay the closing at 3.
        if (!tipBackGround.Active)
        {
            tipBackGround.Active = true;
            tipText.Text = tip;
            DelayCloseTip();
        }
    }
}
