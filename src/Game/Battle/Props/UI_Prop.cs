/*
 * Takes a click or hotkey and decides by state: refuse during cooldown, put the prop back if it is
 * carried, or take a new one. The tool taken is given this button, and calls back to start the
 * cooldown and refresh the picture. Step then runs the cooldown down and draws its mask.
 */
using Starbloom.Prop;

namespace Starbloom.Battle;

/// <summary>The button of a prop, with its key and its cooldown.</summary>
public sealed class UI_Prop : Component, IPointerHover
{
    private const float HoverScale = 1.1f;
    private const int MachineStarlights = 2;

    public PropType propType;
    public Key? hotkey;

    [Bind] private Node propImg = null!;
    [Bind] private Image cdMaskImg = null!;
    private float cdDuration;
    private float cdTimer;

    public PropTool? myTool { get; set; }

    public bool isPropCd => cdTimer > 0;

    /// <summary>
    /// myTool is not cleared when the tool is put back, so the node's activity is checked as well.
    /// </summary>
    public bool isCarry => myTool.Exists() && myTool.Node.IsActive;

    public void OnClickProp()
    {
        if (!GameEntry.Instance.isInGame)
        {
            return;
        }

        if (isPropCd)
        {
            AudioManager.Ins.PlayChooseCardFailSfx();
        }
        else if (isCarry)
        {
            HandManager.Instance.PutBackProp();
        }
        else
        {
            TakeTool();
        }
    }

    public void EnterCd(float seconds) => cdDuration = cdTimer = seconds;

    public void RefreshImgShow() => propImg.Active = !isCarry;

    void IPointerHover.PointerEntered() => propImg.Scale = new Vector2(HoverScale);

    void IPointerHover.PointerExited() => propImg.Scale = Vector2.One;

    protected override void Step()
    {
        // A button without a hotkey answers only to clicks, and keys do nothing while the game is
        // paused.
        if (hotkey is { } key && Input.Pressed(key) && !UIManager.Instance.IsPaused)
        {
            OnClickProp();
        }

        if (isPropCd)
        {
            cdTimer -= Time.Delta;
            // A glove's cooldown of 15 with 10 left fills two thirds of the mask. The duration is
            // set together with the timer, so it is above zero here.
            cdMaskImg.FillAmount = cdTimer / cdDuration;
        }

        cdMaskImg.Node.Active = isPropCd;
    }

    private void TakeTool()
    {
        Template? template = propType switch
        {
            PropType.铲子 => PropConf.Ins.shovel,
            PropType.手套 => PropConf.Ins.glove,
            PropType.星光转化机 => PropConf.Ins.starlightSwithMachine,
            _ => null,
        };
        // A type without a template is logged and leaves the hand as it was.
        if (template == null)
        {
            Log.Error($"{propType}尝试获取不存在的道具！");
            return;
        }

        if (propType == PropType.铲子)
        {
            AudioManager.Ins.PlayShovelSfx();
        }
        else
        {
            AudioManager.Ins.PlayChooseCardBeforeGameSfx();
        }

        PropTool tool = HandManager.Instance.TakePropTool(template);
        tool.TakePropTool(this);
        // Only a tool with this component needs the count; for others the call is skipped.
        tool.Node.Get<StarConversionMachineInHand>()?.InitStarConversionMachineInHand(MachineStarlights);
    }
}
