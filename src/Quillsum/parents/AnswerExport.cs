using System.Globalization;
using Quillsum.Engine;

namespace Quillsum.Parents;

/// <summary>Writes the whole answer log to a CSV file: from the parents' screen and from the command line.</summary>
public static class AnswerExport
{
    public static string FileName(DateTime today) =>
        "quillsum-answers-" + today.ToString("yyyyMMdd", CultureInfo.InvariantCulture) + ".csv";

    /// <summary>Where the screen's button writes: the documents folder, else the data folder.</summary>
    public static string DefaultFile(string dataDirectory, DateTime today) =>
        Path.Combine(DocumentsFolder.Find() ?? dataDirectory, FileName(today));

    /// <summary>
    /// Writes every row of the log at <paramref name="logPath"/> to <paramref name="file"/> (a header only when
    /// there is no log yet); how many, and how many rows of the log could not be read and were left out. A
    /// half-written file never takes the place of the target, and nothing is left beside it when the export fails.
    /// </summary>
    public static ExportCountModel Export(string logPath, string file)
    {
        var full = Path.GetFullPath(file);
        if (Directory.Exists(full))
        {
            throw new IOException($"{full} is a folder; the export needs a file name.");
        }

        var count = 0;
        var skipped = 0;
        PrivateFile.WriteAll(full, stream =>
        {
            using var writer = new StreamWriter(stream, AnswerCsv.Encoding, leaveOpen: true);
            if (File.Exists(logPath))
            {
                using var store = AnswerLogStore.Open(logPath, create: false, check: false);
                count = AnswerCsv.Write(writer, store.ReadAll(() => skipped++));
            }
            else
            {
                count = AnswerCsv.Write(writer, []);
            }
        }, flushToDisk: true);
        return new ExportCountModel(count, skipped);
    }
}
