namespace Starbloom.Editor;

/// <summary>One subject of the sheet command.</summary>
internal interface ISheet
{
    /// <summary>Its word on the command line.</summary>
    string Name { get; }

    /// <summary>Writes a file for each item into the folder, and tells how many items there were.</summary>
    int Write(ContentStore content, string folder);
}
