/*
 * The message bus GameMsg is tested for what it does with mismatched payload types and with
 * listeners that change while a message is going out. Handlers write what they receive into one
 * list, so its contents show both who was called and in what order.
 */
using Vardel;

namespace Triptych.Tests;

public class GameMsgTests : WorldTest
{
    readonly List<string> heard = [];

    public override void Dispose()
    {
        // The bus is static, so listeners left on it would be heard in later tests.
        GameMsg.Clear();
        base.Dispose();
    }

    [Fact]
    public void TheFirstListenerFixesTheKeysPayloadUntilTheBusIsCleared()
    {
        GameMsg.Register<int>("Key", HearNumber);
        GameMsg.Register<bool>("Key", HearFlag);
        GameMsg.Send("Key", true);
        GameMsg.Send("Key");
        GameMsg.Send("Key", 1);
        // Removing the last listener does not free the key: it still takes only int, so the bool
        // listener is turned away again, without a log entry.
        GameMsg.Remove<int>("Key", HearNumber);
        GameMsg.Register<bool>("Key", HearFlag);
        GameMsg.Send("Key", true);
        GameMsg.Send("Key", 2);
        Assert.Equal(["1"], heard);
        Assert.Empty(Logged);

        GameMsg.Clear();
        GameMsg.Send("Key", 3);
        Assert.Equal([(LogLevel.Warning, "GameMsg Warning:<Key> not exist")], Logged);
        GameMsg.Register<bool>("Key", HearFlag);
        GameMsg.Send("Key", true);
        Assert.Equal(["1", "True"], heard);
    }

    [Fact]
    public void ChangesDuringASendCountFromTheNextOne()
    {
        GameMsg.Register<int>("Key", Leave);
        GameMsg.Register<int>("Key", HearNumber);
        GameMsg.Register<int>("Key", HearNumber);
        GameMsg.Send("Key", 1);
        GameMsg.Send("Key", 2);
        // The first send still reaches both HearNumber entries although Leave has just removed
        // one. Remove takes out a single registration, so the second send is heard once.
        Assert.Equal(["leaving", "1", "1", "2"], heard);

        void Leave(int _)
        {
            heard.Add("leaving");
            GameMsg.Remove<int>("Key", Leave);
            GameMsg.Remove<int>("Key", HearNumber);
        }
    }

    void HearNumber(int number) => heard.Add($"{number}");

    void HearFlag(bool flag) => heard.Add($"{flag}");
}
