namespace Starbloom.Dialog;

/// <summary>Looks up lines, speakers and their expressions.</summary>
public sealed class DialogMgr : Singleton<DialogMgr>
{
    private const int MostLines = 100;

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

    /// <summary>The lines from the first on, as far as their chain holds; none if the first is missing.</summary>
    public List<DialogData> CollectDialog(int firstDialogIndex)
    {
        List<DialogData> lines = [];
        DialogData? line = GetDialogDataByDialogIndex(firstDialogIndex);
        while (line != null && lines.Count < MostLines)
        {
            lines.Add(line);
            line = LineAfter(line);
        }

        return lines;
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

    /// <summary>The next line, or null; a next line that names itself as its own next ends the chain before it.</summary>
    private DialogData? LineAfter(DialogData line)
    {
        if (line.nextDialogIndex == DialogData.NoNextLine)
        {
            return null;
        }

        DialogData? next = GetDialogDataByDialogIndex(line.nextDialogIndex);
        if (next == null)
        {
            Log.Warning("未发现该后续对话编号！");
            return null;
        }

        if (next.nextDialogIndex == next.dialogIndex)
        {
            Log.Warning($"存在重复的后续对话编号，即将陷入死循环！当前对话编号为{line.dialogIndex}");
            return null;
        }

        return next;
    }
}
