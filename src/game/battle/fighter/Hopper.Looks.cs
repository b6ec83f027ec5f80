namespace Vantrel.Game.Battle;

// Colour, posture, face and voice.
public sealed partial class Hopper
{
    private const string SpeedParameter = "speedMultiplier";
    private const string TiredFace = "tired";
    private const string HopForward = "Hop_Forward", HopBackward = "Hop_Backward";
    private const float UsualFade = 0.2f, QuickFade = 0.1f;
    private const float VoiceCoolDown = 1f;
    private const float CloakWeight = 0.6f;

    private float gruntTimer;

    private string IdleState => ByStance("High_Idle", "Low_Idle");

    /// <summary>Where the face is in the world: the head and the jaw, without hair, helmet or horns.</summary>
    public Rect FaceBounds => appearance.bodyPartSrs[BodyPartPlan.Head].Bounds.Union(appearance.jawSr.Bounds);

    /// <summary>Where the body is in the world: its limbs, torso and head, as they stand or lie now.</summary>
    public Rect FigureBounds
    {
        get
        {
            var bounds = FaceBounds;
            foreach (var skin in appearance.bodyPartSrs)
                if (skin.Sprite is not null) bounds = bounds.Union(skin.Bounds);
            return bounds;
        }
    }

    public void SetEquipmentColor(Color color)
    {
        appearance.SetEquipmentColor(color);
        primaryWeapon?.SetColor(color);
        secondaryWeapon?.SetColor(color);
        shield?.SetColor(color);
    }

    /// <summary>Fits what it carries to a body whose height has just changed.</summary>
    public void ResizeWeapons()
    {
        primaryWeapon?.FitTo(this);
        secondaryWeapon?.FitTo(this);
        shield?.FitTo(this);
    }

    public Vector2 GetHopperScale() => new(Node.LocalScale.X >= 0f ? 1f : -1f, 1f);

    public void SetWeaponsVisible(bool visible)
    {
        foreach (var item in missiles.Concat<Equipment?>([primaryWeapon, secondaryWeapon, shield])) item?.IsVisible = visible;
        missileLauncherSr.Enabled = visible;
    }

    /// <summary>Keeps a rank of fighters from breathing in step.</summary>
    public void RandomizeIdleAnimationOffset()
    {
        float offset = Rng.Value;
        torsoAnim.CrossFade("Low_Idle", QuickFade, offset);
        cloakAnim.CrossFade("Idle", QuickFade, offset);
        legsAnim.CrossFade("Idle", QuickFade, Rng.Value);
    }

    public void SetTalking(bool talking) => faceAnim.CrossFade(talking ? "Talk" : "Idle", 0.05f);

    public void Celebrate()
    {
        faceAnim.Play("Grunt");
        Sounds.BattleCry(character.male, Position, character.race);
    }

    /// <summary>Kneels with head bowed and hands behind the back, and stays so.</summary>
    public void Surrender()
    {
        rb.Simulated = false;
        torsoAnim.Play("Surrender");
        legsAnim.Play("Kneel");
    }

    public void SetKnockedOut(bool knockedOut)
    {
        if (knockedOut) faceAnim.SetBool(TiredFace, true);
        else faceAnim.Play("Death");
    }

    public void Grunt()
    {
        if (TryCryOut("Grunt")) Sounds.Grunt(character.male, Position, character.race);
    }

    public void Pain()
    {
        if (TryCryOut("Pain")) Sounds.Pain(character.male, Position, character.race);
    }

    private static void ShowRemark(string richText, Vector2 position, float seconds) =>
        PopupManager.Instance.DisplayPopup(richText, Color.White, position, seconds, clearOfControls: true);

    private bool TryCryOut(string face)
    {
        if (gruntTimer > 0f) return false;
        gruntTimer = VoiceCoolDown;
        faceAnim.Play(face);
        return true;
    }

    private string ByStance(string high, string low) => highStance ? high : low;

    private void FadeToIdle() => torsoAnim.CrossFade(IdleState, UsualFade, offset: 0.1f);

    /// <summary>Its own weight keeps a cloak from following the lean of the torso all the way.</summary>
    private void LetCloakHang() => appearance.cloakUpperTr.LocalRotation -= Torso.LocalRotation * CloakWeight;

    private void SwingCloak(bool forwards) => cloakAnim.CrossFade(forwards ? HopForward : HopBackward, UsualFade);
}
