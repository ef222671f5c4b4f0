namespace Starbloom.Battle;

/// <summary>A prop while it is carried on the pointer.</summary>
public class PropTool : Component
{
    protected const float Reach = 1.1f;
    private const float TargetBrightness = 0.25f;

    private UI_Prop? myUI;
    private Plant? target;
    private int targetLife;

    public event Action? PutBack;

    /// <summary>The cooldown that its button enters after a use.</summary>
    public virtual float propCd { get; set; }

    public bool isEnable { get; private set; }

    /// <summary>The plant it points at, unless that has left play since.</summary>
    protected Plant? targetPlant => target.Exists() && target.Node.Life == targetLife ? target : null;

    public virtual void InitProp(Vector2 position)
    {
        Position = position;
        EnabelProp();
    }

    public void EnabelProp() => isEnable = true;

    public void DisableProp() => isEnable = false;

    public void TakePropTool(UI_Prop button)
    {
        myUI = button;
        button.myTool = this;
        button.RefreshImgShow();
    }

    public void LogicUpdate()
    {
        if (Input.Pressed(Key.RightButton))
        {
            HandManager.Instance.PutBackProp();
        }
        else if (isEnable)
        {
            UseUpdate();
        }
    }

    /// <summary>Starts its button's cooldown.</summary>
    public void EnterCd() => myUI?.EnterCd(propCd);

    public virtual void PutBackTool()
    {
        DisableProp();
        PutBack?.Invoke();
        PoolManager.Ins.PushObj(Node);
        myUI?.RefreshImgShow();
        SetTarget(null);
    }

    /// <summary>What the kind does in each frame that it is held.</summary>
    protected virtual void UseUpdate()
    {
    }

    /// <summary>Lights up the nearest plant within reach and marks its cell.</summary>
    protected void AimAtPlant()
    {
        Plant? nearest = FieldPointer.IsOnField ? PlantManager.Instance.GetPlantByChoosePoint(Position) : null;
        SetTarget(nearest != null && Vector2.Distance(nearest.Position, Position) < Reach ? nearest : null);
        if (targetPlant?.currentCell is { } cell)
        {
            HandManager.Instance.RefreshTransparentSquarePos(cell);
        }
        else
        {
            HandManager.Instance.HideTransparentSquareList();
        }
    }

    private void SetTarget(Plant? plant)
    {
        if (plant != targetPlant)
        {
            targetPlant?.RestoreBrightColor();
        }

        target = plant;
        targetLife = plant?.Node.Life ?? 0;
        plant?.SetupBrightColor(TargetBrightness);
    }
}
