namespace Quovanel.Engine;

/// <summary>
/// Writes files on a thread of its own, one after another in the order they were asked for, so that a frame does not wait
/// for the disk: a safe write flushes the file and its folder, which takes milliseconds, and more on a slow disk. A file
/// asked for again before its write began is written once, with the latest contents. Everything asked for is written before
/// a file is read through <see cref="SafeFile"/>, before the game quits and before the process ends.
/// </summary>
[Lasting]
public static class Writer
{
    static readonly Queue<Job> Waiting = [];
    static readonly object Gate = new();
    static bool isWriting;
    static Thread? thread;

    /// <param name="onFailed">Called on the writer's thread, once the write has been logged as failed.</param>
    public static void Write(SafeFile file, byte[] contents, Action? onFailed)
    {
        lock (Gate)
        {
            if (thread == null)
            {
                thread = new Thread(WriteAll) { IsBackground = true, Name = "Writer" };
                thread.Start();
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();
            }

            // The file's earlier contents that are still waiting are never written: the latest take their place in line.
            var kept = Waiting.Where(job => job.File.FilePath != file.FilePath).ToArray();
            Waiting.Clear();
            foreach (var job in kept)
                Waiting.Enqueue(job);
            Waiting.Enqueue(new Job(file, contents, onFailed));
            Monitor.PulseAll(Gate);
        }
    }

    /// <summary>Waits until everything asked for has been written, or has failed.</summary>
    public static void Flush()
    {
        lock (Gate)
        {
            while (Waiting.Count > 0 || isWriting)
                Monitor.Wait(Gate);
        }
    }

    static void WriteAll()
    {
        while (true)
        {
            Job job;
            lock (Gate)
            {
                while (Waiting.Count == 0)
                    Monitor.Wait(Gate);
                (job, isWriting) = (Waiting.Dequeue(), true);
            }

            try
            {
                if (!job.File.Write(job.Contents))
                    job.OnFailed?.Invoke();
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
            finally
            {
                lock (Gate)
                {
                    isWriting = false;
                    Monitor.PulseAll(Gate);
                }
            }
        }
    }

    sealed record Job(SafeFile File, byte[] Contents, Action? OnFailed);
}
