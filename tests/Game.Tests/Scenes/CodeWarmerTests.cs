/*
 * Checks that CodeWarmer tells assemblies compiled ahead from those compiled at run time, and that
 * warming the latter lets no exception out. The check takes a loaded assembly or a path.
 */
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

    [Fact]
    public void The_framework_s_images_compiled_ahead_are_told_apart_from_files_that_are_not()
    {
        Assert.True(CodeWarmer.IsCompiledAhead(typeof(object).Assembly));
        var text = Path.GetTempFileName();
        try
        {
            // Starts with the two letters that open a real program file, so looking at those alone
            // would give the wrong answer.
            File.WriteAllText(text, "MZ not a program");
            Assert.False(CodeWarmer.IsCompiledAhead(text));
            Assert.False(CodeWarmer.IsCompiledAhead(text + ".missing"));
        }
        finally
        {
            File.Delete(text);
        }
    }
}
