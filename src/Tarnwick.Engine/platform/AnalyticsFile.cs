using System.Text.Json;

namespace Tarnwick.Engine;

/// <summary>Appends each event to a file of the data folder, one JSON object a line. A full file takes the place of the one before it.</summary>
public sealed class AnalyticsFile(FolderStore files, int mostBytes = 512 * 1024) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";

    private bool hasFailed;

    public void Send(string eventName, params (string Key, object Value)[] data)
    {
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(new { @event = eventName, data = data.ToDictionary() }), (byte)'\n'];
        var file = new FileInfo(files.PathOf(FileName));
        try
        {
            file.Directory!.Create();
            if (file.Exists && file.Length + line.Length > mostBytes)
            {
                File.Move(file.FullName, files.PathOf(OlderFileName), overwrite: true);
            }

            File.AppendAllBytes(file.FullName, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!hasFailed)
            {
                Log.Warning($"Could not write {FileName}: {failure.Message}");
            }

            hasFailed = true;
        }
    }
}
