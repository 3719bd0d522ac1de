/*
 * Holds start-up stages and runs them, spread over frames (Init, AsyncInit) or in one call
 * (FastInit).
 */
using System.Collections;

namespace MasterFSM;

public interface IMachine
{
    IMachine AddStage(IStage stage);

    IEnumerator Init();

    void FastInit();

    IEnumerator AsyncInit();

    IStage? GetStage(string name);

    IStage? GetLastStage();

    void SortControllersOnEachStage();

    IReadOnlyList<IStage> GetStages();

    void RestartPreviousStage();
}
