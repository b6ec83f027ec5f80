/*
 * Plays animation sets parsed from in-memory JSON on a body with one arm, then reads back the
 * arm's rotation, its position and the state's name. Load looks names up in Files, and the
 * constructor gives each test an animator on the base set that has already run a frame.
 */
namespace Vantrel.Tests;

public sealed class AnimatorTests : EngineTest
{
    private static readonly Dictionary<string, string> Files = new()
    {
        ["base"] = """
            {
              "tracks": { "arm": ["Arm:rotation", "Arm:x"] },
              "poses": { "rest": { "arm": [0, 0] }, "raised": { "arm": [100, 1] } },
              "default": "Idle",
              "states": {
                "Idle": { "keys": [[0, "rest"]], "when": { "tired": "Tired" }, "fade": 0 },
                "Tired": { "keys": [[0, { "arm": -10 }]], "when": { "!tired": "Idle" }, "fade": 0 },
                "Raise": { "keys": [[0, "rest"], [1, "raised", "linear"]], "speed": "pace" },
                "Wave": { "keys": [[0, "raised"], [0.5, "raised"]], "next": "Idle", "fade": 0 }
              }
            }
            """,
        ["heir"] = """{ "extends": "base", "poses": { "raised": { "arm": [200] } } }""",
        ["broken"] = """{ "extends": "base", "states": { "Idle": { "keys": [[0, "slouch"]] } } }""",
    };

    private readonly Node arm;
    private readonly Animator animator;

    public AnimatorTests()
    {
        var body = Stage.Scene.Add("Body");
        arm = body.Add("Arm", new Vector2(5f, 0f));
        animator = body.Attach(new Animator(Load("base")));
        RunFrames();
    }

    /// <summary>
    /// Raise turns the arm from 0 to 100 in one second of its own time, and pace scales the offset
    /// too: (0.25 + 0.1) * 2 = 0.7 gives 70. Pace 9 runs past the last key and holds 100. Halfway
    /// through a 0.5 s fade from rest, 25 counts half, 12.5. The heir raises the arm to 200, so a
    /// quarter is 50.
    /// </summary>
    [Theory]
    [InlineData("base", 1f, 0f, 0f, 25f)]
    [InlineData("base", 2f, 0f, 0.1f, 70f)]
    [InlineData("base", 9f, 0f, 0f, 100f)]
    [InlineData("base", 1f, 0.5f, 0f, 12.5f)]
    [InlineData("heir", 1f, 0f, 0f, 50f)]
    public void A_state_plays_at_its_speed_from_its_offset(string set, float pace, float fade, float offset, float angle)
    {
        animator.Set = Load(set);
        animator.SetFloat("pace", pace);
        animator.CrossFade("Raise", fade, offset);

        RunSeconds(0.25f);

        Assert.Equal(angle, arm.LocalRotation, 0.01f);
    }

    [Fact]
    public void States_are_left_at_their_end_and_by_bools_unless_time_stands_still()
    {
        animator.Play("Wave");
        animator.SetBool("tired", true);
        Time.Scale = 0f;
        RunSeconds(0.6f);
        Assert.Equal("Wave", animator.State);

        // Wave lasts 0.5 s and has no conditions, so tired waits for its end: within 0.6 s it
        // passes to Idle, whose own condition leads on to Tired.
        animator.Unscaled = true;
        RunSeconds(0.6f);
        Assert.Equal(("Tired", -10f), (animator.State, arm.LocalRotation));

        animator.SetBool("tired", false);
        RunFrames();
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void Positions_are_offsets_from_wherever_code_last_put_the_object()
    {
        // The raised pose adds 1 to x, so 5 becomes 6. Several frames run each time to show that
        // the offset does not pile up.
        animator.Play("Wave");
        RunFrames(3);
        Assert.Equal(6f, arm.LocalPosition.X);

        arm.LocalPosition = new Vector2(8f, 0f);
        RunFrames(3);
        Assert.Equal(9f, arm.LocalPosition.X);
    }

    [Fact]
    public void A_mistake_in_a_file_names_the_file_and_the_pose()
    {
        var fault = Assert.Throws<ContentException>(() => Load("broken").Has("Idle"));

        Assert.Matches("broken.json.*slouch", fault.Message);
    }

    private static AnimationSet Load(string name) => AnimationSet.From(name, file => Files[file]);
}
