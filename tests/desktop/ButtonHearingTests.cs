using Vantrel.Desktop;

namespace Vantrel.Tests.Desktop;

public class ButtonHearingTests
{
    private const nint Ours = 0x2000, Theirs = 0x1000;

    /// <summary>The window's button handler; the library's own until another is set.</summary>
    private nint slot = Theirs;

    private ButtonHearing NewHearing() => new(handler =>
    {
        var replaced = slot;
        slot = handler;
        return replaced;
    });

    /// <summary>
    /// The first letter is the library's button as listening begins: d down, u up. Then D and U are a press and a release
    /// heard, and d and u a look at which the library holds the button down or up. What each look tells is written A agrees,
    /// F follows, X disagrees, N no longer hears; then whether ours is still the window's handler, and whether a release is
    /// owed to the game for a press heard and not let go.
    /// </summary>
    [Theory]
    [InlineData("agree", "u D d d U u", "F A A, ours, none owed")]
    [InlineData("disagree once", "u D u d U u", "X F A, ours, none owed")]
    [InlineData("disagree twice", "u D u u", "X N, the library's, a release owed")]
    [InlineData("never heard", "u d d", "X N, the library's, none owed")]
    [InlineData("held press at the start", "d d d U u D d", "A A A F, ours, none owed")]
    [InlineData("held press at the start let go unheard", "d d u u", "A A A, ours, none owed")]
    [InlineData("released while unheard", "u D d u u", "F X N, the library's, a release owed")]
    public void EachLookSaysWhetherTheLibraryStillHearsWhatIsPassedOn(string name, string story, string expected)
    {
        var steps = story.Split(' ');
        var hearing = NewHearing();
        Assert.Null(hearing.Listen(Ours, steps[0] == "d"));
        var told = new List<string>();
        foreach (var step in steps[1..])
        {
            if (step is "D" or "U") hearing.Hear(step == "D");
            else told.Add(Letter(hearing.Look(step == "d")));
        }
        var handler = slot == Ours ? "ours" : slot == Theirs ? "the library's" : $"0x{slot:x}";
        var owed = !hearing.IsListening && hearing.IsDown ? "a release owed" : "none owed";
        Assert.Equal((name, expected), (name, $"{string.Join(' ', told)}, {handler}, {owed}"));
        Assert.Equal(hearing.IsListening, slot == Ours);
    }

    [Fact]
    public void HearingStartsOnlyWhereTheLibraryHadAHandlerOfItsOwn()
    {
        var hearing = NewHearing();
        Assert.Null(hearing.Listen(Ours, libraryHoldsDown: false));
        Assert.Equal((true, Theirs, Ours), (hearing.IsListening, hearing.PassOn, slot));

        slot = 0;
        var unheard = NewHearing();
        Assert.NotNull(unheard.Listen(Ours, libraryHoldsDown: false));
        Assert.Equal((false, (nint)0), (unheard.IsListening, slot));
        Assert.Equal(HearingLook.Agrees, unheard.Look(libraryHoldsDown: true));
    }

    private static string Letter(HearingLook look) => look switch
    {
        HearingLook.Agrees => "A",
        HearingLook.Follows => "F",
        HearingLook.Disagrees => "X",
        _ => "N",
    };
}
