using Triptych.Drive;

namespace Triptych.Tests;

/// <summary>A test on the first sandbox map, with the real content and real physics.</summary>
public abstract class FieldTest
{
    protected static void OnField(Action<Driver, Field> steps) => FreshProcess.Run(
        static (body, options) => Driver.Run(options, game =>
        {
            game.UntilBattle();
            body(game, new Field(game));
        }),
        steps, Field.Sandbox);
}
