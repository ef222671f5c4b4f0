/*
 * Joins the lines of all chapters on demand; each read walks the chapters again, so DialogMgr
 * indexes the result by number.
 */
namespace Starbloom.Dialog;

/// <summary>All speakers and all lines.</summary>
public sealed class DialogConf : ConfAsset<DialogConf>
{
    public List<DialogCharacterData> dialogCharacterDataList = [];
    public List<DialogChapter> chapterList = [];

    public static DialogConf Ins => Load("Dialog/DialogConf", "加载对话配置失败！");

    public IEnumerable<DialogData> dialogDataList => chapterList.SelectMany(chapter => chapter.dialogDataList);
}
