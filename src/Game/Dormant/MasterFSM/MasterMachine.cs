/*
 * Drives a list of stages through start-up in one of three ways that share StageInit. Init spreads
 * the work over frames and comes back to a stage that is still waiting, while AsyncInit and
 * FastInit try each stage once and move on. Stages must be added, filled and sorted before any of
 * them starts, because a stage's run list is empty until its first sort. StageInit sets m_Stopped
 * when an entity asks for a restart, ChangeStage then holds the loop in place, and
 * RestartPreviousStage clears the flag.
 */
using System.Collections;
using Engine.Diagnostics;

namespace MasterFSM;

/// <summary>
/// Runs the stages: every PreInit (a frame after the 1st, 4th, 7th… of a stage), then each stage's
/// Initing once its conditions hold (retried once a frame), then every PostInit paced like PreInit.
/// </summary>
public sealed class MasterMachine : IMachine
{
    private const int m_EntitiesInGroup = 3;
    /// <summary>
    /// The number of waiting tries in a row that are logged; the fourth and later ones are silent.
    /// </summary>
    private const int QuietAfter = 3;
    private readonly List<IStage> m_Stages = [];
    private bool m_Stopped;
    private bool m_NeedReturnToPreviousStage;

    /// <summary>
    /// Stages run in the order they are added, and the last one also receives entities that ask for
    /// no stage.
    /// </summary>
    public IMachine AddStage(IStage stage)
    {
        m_Stages.Add(stage);
        return this;
    }

    public IStage? GetStage(string name) => m_Stages.Find(s => s.GetName() == name);

    public IStage? GetLastStage() => m_Stages.Count > 0 ? m_Stages[^1] : null;

    public IReadOnlyList<IStage> GetStages() => m_Stages;

    public void SortControllersOnEachStage()
    {
        foreach (var stage in m_Stages) stage.SortControlEntities(stage.GetName());
    }

    public void RestartPreviousStage()
    {
        Log.Error("restarted");
        m_Stopped = false;
        m_NeedReturnToPreviousStage = true;
    }

    public IEnumerator Init()
    {
        // Paced is an iterator, so none of its steps run until whoever drives Init also runs the
        // yielded enumerator.
        yield return Paced("preload stage: ", static e => e.PreInit());
        var prints = 0;
        for (var stageNum = 0; stageNum < m_Stages.Count; stageNum++)
        {
            // A stage that waits returns its number less one, and the loop's increment undoes
            // that: stage 2 gives 1 and is tried again as 2. Stage 0 gives -1 and comes back as 0.
            stageNum = ChangeStage(stageNum, ref prints);
            if (m_NeedReturnToPreviousStage)
            {
                m_NeedReturnToPreviousStage = false;
                stageNum--;
            }
            yield return null;
        }
        yield return Paced("postInit stage: ", static e => e.PostInit());
    }

    public IEnumerator AsyncInit()
    {
        AllAtOnce("preload stage: ", static e => e.PreInit());
        for (var stageNum = 0; stageNum < m_Stages.Count; stageNum++)
        {
            StageInit(stageNum, showLog: true);
            // Read after StageInit on purpose, since an entity that reports async during Initing
            // marks its stage there.
            if (m_Stages[stageNum].IsAsync()) yield return null;
        }
        AllAtOnce("postInit stage: ", static e => e.PostInit());
    }

    public void FastInit()
    {
        AllAtOnce("preload stage: ", static e => e.PreInit());
        for (var stageNum = 0; stageNum < m_Stages.Count; stageNum++) StageInit(stageNum, showLog: true);
        AllAtOnce("postInit stage: ", static e => e.PostInit());
    }

    /// <summary>A waiting or stopped stage gives the number before it, so the loop comes back to it; its lines are logged only the first few times.</summary>
    private int ChangeStage(int stageNum, ref int prints)
    {
        if (m_Stopped) return stageNum - 1;
        var result = StageInit(stageNum, prints < QuietAfter);
        prints = result < stageNum ? prints + 1 : 0;
        return result;
    }

    private int StageInit(int stageNum, bool showLog)
    {
        var stage = m_Stages[stageNum];
        if (showLog) Log.Info("init stage: " + stage.GetShowName());
        if (!stage.IsPredicatesComplete())
        {
            if (showLog) Log.Info("Wait complete predicate");
            return stageNum - 1;
        }
        foreach (var entity in stage.GetControlEntities())
        {
            // Async is checked first, so an entity that reports both async and a restart does not
            // stop the machine. A restart leaves the rest of the stage's entities without Initing.
            var status = entity.Initing();
            if (status.IsAsync) stage.SetAsync(true);
            else if (status.MustBeRestarted)
            {
                m_Stopped = true;
                return stageNum;
            }
        }
        if (!m_Stopped) stage.OnCompleteStage();
        return stageNum;
    }

    private IEnumerator Paced(string line, Func<IControlEntity, OperationStatus> step)
    {
        foreach (var stage in m_Stages)
        {
            Log.Info(line + stage.GetShowName());
            var counter = 0;
            foreach (var entity in stage.GetControlEntities())
            {
                step(entity);
                // The counter starts again for each stage, so five entities run as one, three and
                // one, and a stage with a single entity still costs a frame.
                if (counter++ % m_EntitiesInGroup == 0) yield return null;
            }
        }
    }

    private void AllAtOnce(string line, Func<IControlEntity, OperationStatus> step)
    {
        foreach (var stage in m_Stages)
        {
            Log.Info(line + stage.GetShowName());
            foreach (var entity in stage.GetControlEntities()) step(entity);
        }
    }
}
