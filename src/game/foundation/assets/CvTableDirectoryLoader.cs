/*
 * Reads the named asset list during construction and answers lookups from memory afterwards. A
 * missing list acts as an empty one, so each name is then simply not found.
 */
using System.Diagnostics.CodeAnalysis;

namespace VornZededoz.Foundation;

/// <summary>A loader that looks names up in an asset list, which it reads once.</summary>
public abstract class CvTableDirectoryLoader<TSelf> : CvDataLoader<TSelf>
    where TSelf : new()
{
    CvCsvFileListParser m_parser;

    protected CvTableDirectoryLoader(string tableFilePath) => CreateParser(tableFilePath);

    public override bool IsExist(string resourceFileName) => m_parser.IsExist(resourceFileName);

    public bool FindDirectory(string fileName, [NotNullWhen(true)] out string? location) =>
        m_parser.GetData(fileName, out location);

    /// <summary>
    /// Tells the compiler that the constructor leaves m_parser set.
    /// </summary>
    [MemberNotNull(nameof(m_parser))]
    void CreateParser(string tableFilePath)
    {
        m_parser = new(tableFilePath);
        m_parser.Parsing();
    }
}
