namespace Corvantis.Platform.Storage;

/// <summary>Whether a file is behind its contents in memory. A write that fails stays due and is reported once.</summary>
public sealed class PendingWrite(string fileName, Action write)
{
    private bool reported;

    public bool IsDue { get; private set; }

    public void MarkDue() => IsDue = true;

    public void Flush()
    {
        if (!IsDue)
        {
            return;
        }

        try
        {
            write();
            IsDue = false;
            reported = false;
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            if (!reported)
            {
                Log.Notice($"Could not write {fileName}; the old file stands and the write will be tried again. {refusal.Message}");
            }

            reported = true;
        }
    }
}
