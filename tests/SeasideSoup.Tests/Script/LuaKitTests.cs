/*
 * Tests the utilities that connect Lua with the game: bound objects, a store, text substitution
 * and pausable tasks. The first test builds a complete kit by hand, in which Initialize must come
 * before the Lua code and the substitutions that rely on it. UtilsWith hands an environment to the
 * utilities directly, and the second test takes away one prerequisite at a time.
 */
using System.Text;
using Vantrel;

namespace SeasideSoup.Tests;

public class LuaKitTests
{
    [Fact]
    public void Given_an_environment_the_utilities_bind_objects_keep_a_store_and_fill_in_texts()
    {
        using var app = TestApp.Showing(() => Node("Lamp"));
        var environment = new LuaEnvironment();
        var lua = environment.Interpreter;
        // The utilities need a module of this name. An empty table will do, and the next test
        // shows the error without it.
        lua.Options.ScriptLoader = new LuaScriptLoader([new("Vantrel", "return {}")]);
        var lamp = app.At("Lamp");
        // The same key is bound twice, which must be logged while room.lamp still works.
        lamp.Add(new LuaBindings { allEnvironments = true, tableName = "room", boundObjects = [new("lamp", lamp), new("lamp", lamp)] });
        Node("Store").With(new LuaStore()).As(out LuaStore store).MoveUnder(App.Scenes.Root);
        var utils = lamp.Add(new UtilsWith(environment)
        {
            ActiveLanguage = "zh",
            stringTables = [new("Good", """{ "hello": { "zh": "你好，{$who}" } }"""), new("Bad", "[]")],
        });

        utils.Initialize();
        lua.DoString("who = room.lamp.Name; vantrel.store.count = factory.vector2(3, 0).X");

        // The tab is dropped, hello becomes its Chinese text, and the {$who} inside that is filled
        // from the Lua global. An unknown name stays as written.
        Assert.Equal("你好，Lamp{$unknown}", utils.Substitute("\t{$hello}{$unknown}"));
        // False means that no name was replaced.
        Assert.False(utils.SubstituteStrings(new StringBuilder("\t{$unknown}")));
        Assert.Equal(3, store.PrimeTable!.Get("count").Number);
        Assert.Contains(app.Logged, line => line.Contains("same key as binding 'lamp'"));
        app.ExpectError("String table JSON format is not correct Bad");
    }

    [Fact]
    public void Without_an_environment_or_their_module_the_utilities_say_so_and_stop()
    {
        using var app = TestApp.Showing(() => Node("Kit"));

        app.At("Kit").Add<LuaUtils>().Initialize();
        app.At("Kit").Add(new UtilsWith(new LuaEnvironment())).Initialize();

        app.ExpectError("No Lua Environment found");
        app.ExpectError("Failed to create Vantrel table");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_task_holds_while_paused_and_tells_how_it_ended(bool stop)
    {
        using var app = TestApp.Showing(() => Node("Kit"));
        var (steps, byHand) = (0, (bool?)null);
        // The namespace is written out because Task alone would also match the one in
        // System.Threading.Tasks.
        var task = new Vantrel.Task(Count());
        task.Finished += manual => byHand = manual;

        task.Pause();
        app.Step(5);
        // The routine has advanced once, and five paused frames add nothing.
        Assert.Equal(1, steps);

        task.Unpause();
        if (stop)
            task.Stop();
        app.Step(5);
        // A stopped task stays at step 1 and reports true to Finished. One left alone reaches 3,
        // where the loop ends, and reports false.
        Assert.Equal((stop ? 1 : 3, stop, false), (steps, byHand, task.Running));

        IEnumerator Count()
        {
            while (++steps < 3)
                yield return null;
        }
    }

    private sealed class UtilsWith : LuaUtils
    {
        public UtilsWith(LuaEnvironment environment) => luaEnvironment = environment;
    }
}
