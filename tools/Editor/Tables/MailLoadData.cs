using Starbloom.Mail;
using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>加载邮件数据: fills the mail asset. Its table, unlike the others, keeps empty cells.</summary>
internal static class MailLoadData
{
    public static AssetText LoadMailData(HeadlessHost host)
    {
        MailConf conf = MailConf.Ins;
        var file = new TableFile(host, conf.mailDataTSV);
        string[][] lines = [.. TSVTable.SplitLines(file.Text).Select(line => line.Split('\t'))];
        if (lines.Length <= TSVTable.HeadLines)
        {
            // A table with no row is taken for one not yet written, not for an order to drop every mail.
            return new AssetText(host, conf);
        }

        conf.allMailDataList = [.. file.Rows.Select(row => new MailData
        {
            mailIndex = Read(row, "MailIndex", int.Parse),
            mailName = Read(row, "MailName", text => text),
            mailDesc = Read(row, "MailDesc", text => text),
            rewardType = Read(row, "MailRewardType", TableFile.Member<MailRewardType>),
            rewardNum = Read(row, "MailRewardNum", int.Parse),
        })];
        conf.allMailDataList.ForEach(mail => mail.LoadSprite());
        return new AssetText(host, conf).WithList(nameof(conf.allMailDataList), conf.allMailDataList);

        T Read<T>(int row, string column, Func<string, T> parse)
        {
            int position = Math.Max(0, Array.LastIndexOf(lines[TSVTable.HeadLines - 1], column));
            string? cell = lines[TSVTable.HeadLines + row].ElementAtOrDefault(position);
            return file.Cell(row, column, () => parse(cell ?? throw new FormatException("the row has too few cells")));
        }
    }
}
