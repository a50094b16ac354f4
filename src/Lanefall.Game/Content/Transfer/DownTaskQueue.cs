namespace Lanefall.Game.Content;

/// <summary>
/// The queue that every content transfer goes through. It asks a server a few files at a time and reads more of them from
/// this machine, never two for one address, and hands over a bounded number of finished requests per frame.
/// </summary>
public sealed class DownTaskQueue
{
    /// <summary>How many files of this machine are read at once.</summary>
    public const int LocalReadsAtOnce = 32;

    /// <summary>How many finished requests are handed over in one frame at most.</summary>
    public const int HandOversPerFrame = 32;

    private readonly Dictionary<string, DownTask> taskList = [];
    private readonly Queue<DownTask> waiting = [];
    private readonly Queue<DownTask> waitingLocal = [];
    private readonly List<DownTaskRunner> runners = [];
    private Action? taskFinish;

    /// <summary>How many requests to a server may run at once.</summary>
    public int taskMaxCount { get; set; } = 1;

    public int taskCount => waiting.Count + waitingLocal.Count;

    public int runnerCount => runners.Count;

    /// <summary>How many requests have ended, well or not, of those that were ever queued.</summary>
    public TaskState taskState { get; private set; }

    /// <summary>Queues a request. When its address is queued or running already, its callbacks join those of that one.</summary>
    public void Load(DownTask task)
    {
        if (taskList.TryGetValue(task.url, out DownTask? known))
        {
            known.onload += task.onload;
            known.onProgress += task.onProgress;
            return;
        }

        GameLog.Debug("task {0} path {1}", task.url, task.path);
        taskList[task.url] = task;
        (task.IsRemote ? waiting : waitingLocal).Enqueue(task);
        taskState = taskState with { taskcount = taskState.taskcount + 1 };
    }

    /// <summary>Calls back once, in the first frame that ends with nothing queued or running.</summary>
    public void WaitForTaskFinish(Action? finish) => taskFinish += finish;

    /// <summary>Drops what is queued and aborts the running downloads. Their requesters get no answer.</summary>
    public void ClearTask()
    {
        foreach (Queue<DownTask> queue in (Queue<DownTask>[])[waiting, waitingLocal])
        {
            while (queue.TryDequeue(out DownTask? task))
                taskList.Remove(task.url);
        }

        foreach (DownTaskRunner runner in runners.FindAll(runner => runner.Task.cacheFile is not null))
        {
            runner.Abort();
            Remove(runner);
        }
    }

    /// <summary>Counts anew from what is under way. The running requests count as ended.</summary>
    public void ClearTaskState() => taskState = new(taskCount + runnerCount, runnerCount);

    /// <summary>How fast the file at an address is being downloaded, in KiB a second.</summary>
    public float GetSpeed(string url) => runners.Find(runner => runner.Task.url == url)?.Speed ?? 0;

    public override string ToString() => $"{taskCount} queued, {runnerCount} running, {taskState} ended";

    public void Update(float deltaTime)
    {
        StartRunners(waiting, taskMaxCount, remote: true);
        StartRunners(waitingLocal, LocalReadsAtOnce, remote: false);

        int handedOver = 0;
        for (int i = 0; i < runners.Count && handedOver < HandOversPerFrame; i++)
        {
            DownTaskRunner runner = runners[i];
            if (runner.Update(deltaTime))
            {
                HandOver(runner);
                handedOver++;
                i--;
                continue;
            }

            runner.Task.onProgress?.Invoke(runner.Progress);
            if (runner.Task is { cacheFile: not null, onProgress: not null } && GameLog.DebugLevel <= EDebugLevel.Debug)
                GameLog.Debug("(GameLog)=> 下载链接进度 {0} : {1}", runner.Task.path, runner.Progress);
        }

        if (taskCount > 0 || runners.Count > 0)
            return;
        (Action? finish, taskFinish) = (taskFinish, null);
        finish?.Invoke();
    }

    private void StartRunners(Queue<DownTask> queue, int most, bool remote)
    {
        if (queue.Count == 0)
            return;
        int running = 0;
        foreach (DownTaskRunner runner in runners)
            running += runner.Task.IsRemote == remote ? 1 : 0;
        for (; running < most && queue.TryDequeue(out DownTask? task); running++)
            runners.Add(new DownTaskRunner(task));
    }

    private void HandOver(DownTaskRunner runner)
    {
        DownTask task = runner.Task;
        TransferResult result = runner.Finish();
        taskState = taskState with { downloadcount = taskState.downloadcount + 1 };
        Remove(runner);

        if (result.Error is not null)
            GameLog.Debug("{0} {1}", task.url, result.Error);
        if (task.cacheFile is not null && runner.GaveUp)
            GameLog.Debug("(GameLog)=> 下载超过三次结束 {0} : {1}", task.path, runner.Progress);
        else if (task.cacheFile is not null)
            GameLog.Debug("(GameLog)=> 下载完成 {0} : {1}", task.url, runner.Progress);

        task.onProgress?.Invoke(result.Error is null || runner.GaveUp ? runner.Progress : 0);
        foreach (Action<TransferResult> onload in Delegate.EnumerateInvocationList(task.onload))
            Log.Guard(result, onload);
    }

    private void Remove(DownTaskRunner runner)
    {
        runners.Remove(runner);
        taskList.Remove(runner.Task.url);
    }
}
