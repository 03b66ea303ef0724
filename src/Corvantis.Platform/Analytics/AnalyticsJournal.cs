using System.Collections.Concurrent;

namespace Corvantis.Platform.Analytics;

/// <summary>Analytics that stay at home: a worker thread appends each event to a file in the data folder.</summary>
public sealed class AnalyticsJournal : IAnalyticsService, IDisposable
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full journal takes this name, replacing the one before it.</summary>
    public const string PreviousName = "analytics.previous.jsonl";

    private const int QueueLength = 4096;

    private readonly BlockingCollection<AnalyticsEvent> queue = new(QueueLength);
    private readonly DataFolder folder;
    private readonly long maxBytes;
    private readonly Thread worker;
    private volatile string? trouble;
    private volatile Exception? fault;
    private bool troubleReported;
    private bool faultReported;
    private bool debug;

    public AnalyticsJournal(DataFolder folder, long maxBytes = 2 << 20)
    {
        this.folder = folder;
        this.maxBytes = maxBytes;
        worker = new Thread(Drain) { Name = "Analytics", IsBackground = true };
        worker.Start();
    }

    public void Start(bool debug) => this.debug = debug;

    public void Record(AnalyticsEvent happening)
    {
        if (debug)
        {
            Log.Info($"Analytics: {happening.Name}");
        }

        if (!queue.TryAdd(happening))
        {
            trouble = "The disk cannot keep up.";
        }

        ReportTrouble();
    }

    /// <summary>Returns once everything recorded is in the file.</summary>
    public void Dispose()
    {
        queue.CompleteAdding();
        worker.Join();
        ReportTrouble();
    }

    // The log belongs to the game's thread, so the worker leaves its complaints to be picked up here, once each.
    private void ReportTrouble()
    {
        if (trouble is not null && !troubleReported)
        {
            troubleReported = true;
            Log.Notice($"Some events were not written to {FileName}. {trouble}");
        }

        if (fault is not null && !faultReported)
        {
            faultReported = true;
            Log.Error($"Some events could not be written to {FileName}, and were left out: {fault}");
        }
    }

    // Whatever one event does, the thread goes on with the next, and the game with it.
    private void Drain()
    {
        foreach (var happening in queue.GetConsumingEnumerable())
        {
            try
            {
                Append(AnalyticsJson.Line(happening));
            }
            catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
            {
                trouble = refusal.Message;
            }
            catch (Exception error)
            {
                fault ??= error;
            }
        }
    }

    private void Append(byte[] line)
    {
        if (folder.SizeOf(FileName) is > 0 and var size && size + line.Length > maxBytes)
        {
            folder.Rename(FileName, PreviousName);
        }

        folder.Append(FileName, line);
    }
}
