namespace Starbloom.Dialog;

/// <summary>Looks up lines, speakers and their expressions.</summary>
public sealed class DialogMgr : Singleton<DialogMgr>
{
    private readonly Dictionary<string, Sprite> dialogSpriteDic = [];
    private readonly Dictionary<int, DialogData> dialogDataDic = [];

    public DialogData? GetDialogDataByDialogIndex(int dialogIndex)
    {
        if (dialogDataDic.Count == 0)
        {
            dialogDataDic.Refill(DialogConf.Ins.dialogDataList.Select(line => KeyValuePair.Create(line.dialogIndex, line)));
        }

        return dialogDataDic.GetValueOrDefault(dialogIndex);
    }

    public DialogCharacterData? GetCharacterDataByIndex(int characterIndex)
    {
        DialogCharacterData? character = DialogConf.Ins.dialogCharacterDataList.Find(c => c.characterIndex == characterIndex);
        if (character == null)
        {
            Log.Warning($"未找到角色编号为{characterIndex}的角色数据！");
        }

        return character;
    }

    public Sprite? GetDialogSpriteByPath(string name)
    {
        if (!dialogSpriteDic.TryGetValue(name, out Sprite? sprite) && Resources.LoadSprite("Dialog/Images/" + name) is { } loaded)
        {
            dialogSpriteDic[name] = sprite = loaded;
        }

        return sprite;
    }
}
