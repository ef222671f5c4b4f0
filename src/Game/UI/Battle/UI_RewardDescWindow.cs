/*
 * Fills in the reward first, then reveals it behind a mask that fades in and out again. A plant, a
 * prop or an item shares one layout of picture, name and description, while a note has its own
 * picture with writing on it. Both buttons leave by loading a scene.
 */
namespace Starbloom.UI;

/// <summary>Presents what a won stage gave, and leads on to the next stage or the menu.</summary>
public sealed class UI_RewardDescWindow : Component
{
    public float whiteDur = 1;

    [Bind] private Node bgObj = null!;
    [Bind] private Node descObj = null!;
    [Bind] private Image noteImg = null!;
    [Bind] private Image maskImage = null!;
    [Bind] private Image cardImage = null!;
    [Bind] private Label cardNameTmp = null!;
    [Bind] private Label cardDescTmp = null!;
    [Bind] private Button backMainManeBtn = null!;
    [Bind] private Button nextStageBtn = null!;

    public async Routine ShowRewardDescWindow(object? reward)
    {
        SetUpRewardDescWindow(reward);
        Node.Active = maskImage.Node.Active = true;
        bgObj.Active = false;
        maskImage.Alpha = 0;
        maskImage.FadeTo(1, whiteDur);
        // The background is switched on only once the mask has had its full fade, which hides the
        // change. With whiteDur at 1, it appears after 1 second and the mask is off after 2.
        await Wait(whiteDur);
        bgObj.Active = true;
        // Ends the first fade in case it is still running, so that it does not work against the
        // second.
        maskImage.KillTweens();
        maskImage.FadeTo(0, whiteDur);
        await Wait(whiteDur);
        maskImage.Node.Active = false;
    }

    protected override void Started()
    {
        backMainManeBtn.BindButton(() =>
        {
            AudioManager.Ins.PlayLightClickSfx();
            LoadSceneManager.Ins.LoadScene(SceneNames.MainMenu);
        });
        // Without a next stage the button is hidden, so its handler is not reached with missing
        // stage data.
        nextStageBtn.Node.Active = Stage.StageMgr.Ins.TryEnterNextStage(out Stage.StageData? nextStageData);
        nextStageBtn.BindButton(() =>
        {
            AudioManager.Ins.PlayLightClickSfx();
            // Set before the reload, so that the next stage is in place when the scene loads
            // again.
            GameManager.Ins.curStageData = nextStageData!;
            LoadSceneManager.Ins.ReloadCurrentScene();
        });
    }

    private void SetUpRewardDescWindow(object? reward)
    {
        // Null or any other type matches no case and leaves the window's contents unchanged.
        switch (reward)
        {
            case PlantItem plant:
                Describe(plant.icon, plant.plantType.ToString(), plant.simpleDesc);
                break;
            case Prop.PropData prop:
                Describe(prop.propSprite, prop.propName, prop.propDesc);
                break;
            case Inventory.ItemData item:
                Describe(item.itemSprite, item.itemName, item.itemDesc);
                break;
            case Sprite note:
                descObj.Active = false;
                noteImg.Node.Active = true;
                noteImg.Sprite = note;
                WriteOn(note);
                break;
        }
    }

    /// <summary>Pictures hold no text, so a note's writing is a template of the picture's name.</summary>
    private void WriteOn(Sprite note)
    {
        ContentStore content = App.Current.Content;
        // A note without a document of its name shows the picture alone.
        if (content.HasDocument(note.Name))
        {
            content.GetTemplate(note.Name).Instantiate(noteImg.Node);
        }
    }

    private void Describe(Sprite? picture, string name, string description)
    {
        // Reverses the switches of the note case, as the two layouts exclude each other.
        descObj.Active = true;
        noteImg.Node.Active = false;
        cardImage.Sprite = picture;
        cardNameTmp.Text = name;
        cardDescTmp.Text = description;
    }
}
