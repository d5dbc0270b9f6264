namespace WinterYard.Desktop;

/// <summary>A thread that plans one frame at a time while the drawing thread finishes and presents the one before.</summary>
sealed class Planner : IDisposable
{
    readonly Action plan;
    readonly Thread thread;
    readonly SemaphoreSlim begun = new(0);
    readonly SemaphoreSlim ended = new(0);
    bool isBusy;
    volatile bool isStopping;
    ThreadFailures.Failure? failure;

    public Planner(Action plan)
    {
        this.plan = plan;
        thread = new Thread(Run) { Name = "Planning", IsBackground = true };
        thread.Start();
    }

    public void Begin()
    {
        isBusy = true;
        begun.Release();
    }

    /// <summary>Waits until the plan that was begun is made.</summary>
    /// <returns>What went wrong in this plan or in one before, which leaves no plan to draw from.</returns>
    public ThreadFailures.Failure? End()
    {
        if (isBusy)
        {
            ended.Wait();
            isBusy = false;
        }

        return failure;
    }

    public void Dispose()
    {
        End();
        isStopping = true;
        begun.Release();
        thread.Join();
        begun.Dispose();
        ended.Dispose();
    }

    void Run()
    {
        while (true)
        {
            begun.Wait();
            if (isStopping)
            {
                return;
            }

            try
            {
                plan();
            }
            catch (Exception error)
            {
                failure = ThreadFailures.Caught(error);
            }

            ended.Release();
        }
    }
}
