/*
 * Runs the speech steps of a cutscene. StartSpeech finds the speaker and opens the panel, and each
 * click moves on one line until none is left, when the panel closes and EndStep hands control back
 * to the sequence. A step without lines closes again at once.
 */
namespace Vantrel.Game.Activities;

// Dialogue, and narration, which is dialogue without a speaker. The player dismisses each line.
public sealed partial class AWActivityBlockCutscenes
{
    private const float SecondsPerCharacter = 0.004f;

    private int dialogueTextIndex;
    private Hopper? dialogueHopper;

    private void StartSpeech()
    {
        dialogueHopper = Step.type == AWCutsceneType.Dialogue ? FindSpeaker() : null;
        (view.Speech.Active, view.Speaker.Active, view.Speaker.Text) = (true, dialogueHopper is not null, dialogueHopper?.character.name ?? "");
        view.Line.Color = dialogueHopper is null ? Theme.Subheading : Theme.Text;
        // One before the first line, since DisplayNextDialogueText counts up before it reads.
        dialogueTextIndex = -1;
        DisplayNextDialogueText();
    }

    private Hopper FindSpeaker()
    {
        // Any player side other than 0 counts as 1, so that both speakers can be found even when
        // the value is neither. With the player on side 1, Player means pool 1 and NPC pool 0.
        int playerSide = activityManager.hopperManager.playerSide == 0 ? 0 : 1;
        return activityManager.hopperManager.PoolOf(Step.side == AWCutsceneSide.Player ? playerSide : 1 - playerSide).hoppers[Step.id];
    }

    private void DialogueContinueButtonClicked()
    {
        Sounds.UI(dialogueTextIndex + 1 < Step.texts.Length ? UISound.Click : UISound.Confirm);
        DisplayNextDialogueText();
    }

    private void DisplayNextDialogueText()
    {
        // A click while a line is still being typed drops the rest of it and goes on to the next.
        Tween.Kill(view.Line);
        if (++dialogueTextIndex < Step.texts.Length)
        {
            Type(Step.texts[dialogueTextIndex]);
            return;
        }
        dialogueHopper?.SetTalking(false);
        // The panel must close before EndStep, which may start another speech step at once;
        // closing it afterwards would hide that one.
        view.Speech.Active = false;
        EndStep();
    }

    private void Type(string line)
    {
        if (dialogueHopper is { } speaker)
        {
            speaker.SetTalking(true);
            Sounds.Pain(speaker.character.male, speaker.Position, speaker.character.race);
        }
        Sounds.UI(UISound.TextType);
        view.Line.Text = "";
        // The time comes from the unformatted line: 100 characters take 0.4 seconds.
        view.Line.TweenText(Utilities.FormatText(line), line.Length * SecondsPerCharacter).Unscaled()
            .OnComplete(() => dialogueHopper?.SetTalking(false));
    }
}
