using System.Runtime.CompilerServices;

namespace Corvantis.Desktop.OpenGl;

/// <summary>The graphics device's copy of each mesh or texture in use. It keeps no source alive.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, Entry> table = [];
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!table.TryGetValue(source, out var entry))
            {
                entry = new(new(source), make(source));
                table.Add(source, entry);
                entries.Add(entry);
            }

            entry.Used = true;
            return entry.Copy;
        }
    }

    public bool Contains(TSource source) => table.TryGetValue(source, out _);

    /// <summary>Starts afresh the record of which copies are used.</summary>
    public void ForgetUse() => entries.ForEach(entry => entry.Used = false);

    /// <summary>Frees the copies whose source is gone, and those that <paramref name="isSpent"/> picks by source and use.</summary>
    public void Sweep(Func<TSource, bool, bool> isSpent)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Source.TryGetTarget(out var source))
            {
                if (!isSpent(source, entries[i].Used))
                {
                    continue;
                }

                table.Remove(source);
            }

            entries[i].Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    public void Dispose() => Sweep((_, _) => true);

    private sealed record Entry(WeakReference<TSource> Source, TCopy Copy)
    {
        public bool Used { get; set; }
    }
}
