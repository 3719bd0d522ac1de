/*
 * The test plays one scene on a data folder, kills it at a chosen moment, and opens a second scene
 * on the same folder to see what reached the disk. A full save is made just before the moment
 * under test, so whatever the second scene shows beyond that save was written by the game itself
 * during play.
 */
using Board.Safes;
using Core;
using Currency;
using Game.Tests.Support;

namespace Game.Tests.Level;

/// <summary>
/// The game killed during play (no leave, nothing saved at the end) and started again on its data folder: what the
/// player paid for and the level's end are saved at once, other changes within 30 s of play.
/// </summary>
public sealed class PeriodicSaveTests : IDisposable
{
    private readonly string m_folder = TestGame.NewFolder();

    public void Dispose() => TestGame.TryDelete(m_folder);

    public enum Moment
    {
        PurchaseThenKilled,
        MergeThenKilledAfterThirtySeconds,
        FinishFallsThenKilled,
    }

    [Theory]
    [InlineData(Moment.PurchaseThenKilled)]
    [InlineData(Moment.MergeThenKilledAfterThirtySeconds)]
    [InlineData(Moment.FinishFallsThenKilled)]
    public void A_kill_during_play_restarts_with_what_was_paid_and_what_changed_up_to_thirty_seconds_before(Moment moment)
    {
        using (var level = new LevelScene(m_folder))
        {
            var thieves = level.Thieves;
            // ToList makes Put run at once. Without it the two thieves would not yet be on the
            // board when the pairing and the save below take place.
            var pair = level.Map.tileBlocks.FindAll(t => t.IsActive && t.IsFree).Take(2).Select(t => level.Put(t, 3)).ToList();
            level.Manager.FindAllSafe();
            // This is the state to beat: two thieves of level 3, no purchase and a standing finish
            // safe. A restart that shows it again means the later change was lost.
            MasterController.Instance!.SaveData();
            switch (moment)
            {
                case Moment.PurchaseThenKilled:
                    global::Currency.Currency.NewGetController(CurrencyType.Soft)!.Value = "1000";
                    level.Manager.SpawnBox();
                    level.Headless.Step();
                    break;
                case Moment.MergeThenKilledAfterThirtySeconds:
                    level.Drag(pair[0], pair[1].Position());
                    Assert.Equal(4, Assert.Single(thieves.m_ListThiefView).Thief.m_Level);
                    // One second past the interval, so a periodic save falls due after the merge
                    // however far the timer had already run.
                    level.Headless.Advance(MasterController.SaveEvery + 1);
                    break;
                case Moment.FinishFallsThenKilled:
                    var finish = level.Standing(SafeType.SafeFinish).Single();
                    // The hit equals all the health that is left, so the safe falls within the
                    // single step that follows.
                    finish.HealthClamp(finish.Health, 0);
                    level.Headless.Step();
                    Assert.True(finish.IsDead);
                    break;
            }
            // The scene is killed before the using block disposes it, so that leaving the block
            // does not count as an orderly exit.
            level.Kill();
        }

        using var again = new LevelScene(m_folder);
        var bought = again.Thieves.Data.m_CountBoughtThief;
        var levels = string.Join(",", again.Thieves.Data.m_Thief.Select(t => t.m_Level).Order());
        switch (moment)
        {
            case Moment.PurchaseThenKilled:
                Assert.Equal(1, bought);
                Assert.Single(again.Manager.m_BoxManager.Current!.Data.m_Boxs);
                break;
            case Moment.MergeThenKilledAfterThirtySeconds:
                // The save made before the merge would give "3,3" here.
                Assert.Equal("4", levels);
                break;
            case Moment.FinishFallsThenKilled:
                Assert.Empty(again.Standing(SafeType.SafeFinish));
                break;
        }
    }
}
