using Scenes;

namespace Game.Tests.Scenes;

public class CodeWarmerTests
{
    [Fact]
    public void A_build_compiled_at_run_time_is_warmed_whole_without_an_exception_escaping()
    {
        var game = typeof(GameScene).Assembly;
        Assert.False(CodeWarmer.IsCompiledAhead(game));
        CodeWarmer.Run([game, typeof(Engine.SceneGraph.Component).Assembly]);
    }
}
