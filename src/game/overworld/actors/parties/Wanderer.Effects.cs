/*
 * Keeps the party's timed effects in its saved data and moves them on once per HandleEffectsDaily.
 * An effect spends its duration, is stopped, waits out its cooldown and only then leaves the list.
 * Raiding is the type with extra work: it halts the party, shows progress and is broken off when
 * the party moves or is interacted with.
 */
namespace Vantrel.Game.Overworld.Actors;

// Timed effects: each runs for some days and then cools down. A party holds at most one of each type.
public sealed partial class Wanderer
{
    private const float RaidRogueryModifier = 0.5f;
    private const int DaysBetweenRaids = 1;

    private bool effectProgressing;

    private List<MapCharacterEffect> Effects => data.effects ??= [];

    public MapCharacterEffect? GetEffect(MapCharacterEffectType type)
    {
        foreach (var effect in Effects)
        {
            if (effect.type == type) return effect;
        }
        return null;
    }

    public bool HasEffect(MapCharacterEffectType type) => GetEffect(type) != null;

    public void StartEffect(MapCharacterEffect effect)
    {
        // An effect that is cooling down is still in the list, so this check also keeps the type
        // from starting again too early.
        if (HasEffect(effect.type)) return;
        Effects.Add(effect);
        if (effect.type != MapCharacterEffectType.Raided) return;

        StopMoving();
        ShowPopup("Raiding!");
        ShowRaidProgress(effect, isNew: true);
    }

    public void StopEffect(MapCharacterEffect? effect)
    {
        if (effect == null) return;
        if (effect.type == MapCharacterEffectType.Raided)
        {
            StopRaiding();
            effect.coolDownDaysLeft = DaysBetweenRaids;
            icon.HideProgressBar();
            effectProgressing = false;
        }
        // Applies to every type, but only raids are given a cooldown here; another effect keeps
        // the one it came with.
        effect.durationDaysLeft = 0;
    }

    public void HandleEffectsDaily()
    {
        // Backwards because finished effects are removed on the way. A raid of 2 days spends both,
        // is stopped on the second with a cooldown of 1, and is removed on the third.
        for (var i = Effects.Count - 1; i >= 0; i--)
        {
            var effect = Effects[i];
            if (effect.IsActive) SpendDayOf(effect);
            else if (effect.IsOnCooldown && --effect.coolDownDaysLeft == 0) Effects.RemoveAt(i);
        }
    }

    public void StopActiveEffectsWhenMoving()
    {
        // A raid already on cooldown is passed over, since stopping it again would restart its
        // cooldown.
        if (GetEffect(MapCharacterEffectType.Raided) is { IsOnCooldown: false } raid) StopEffect(raid);
    }

    public void StopActiveEffectsWhenInteractedWith() => StopActiveEffectsWhenMoving();

    private void SpendDayOf(MapCharacterEffect effect)
    {
        effect.durationDaysLeft--;
        if (effect.type == MapCharacterEffectType.Raided && IsPlayer()) TryLevelUpSkill(Skill.Roguery, RaidRogueryModifier);
        if (!effect.IsActive) StopEffect(effect);
    }

    private void ContinueSerializedEffect(MapCharacterEffect? effect)
    {
        // A spent effect is dropped on loading. Null lands here as well, and removing it from the
        // list does nothing. The caller must not be enumerating Effects meanwhile.
        if (effect is null or { IsActive: false, IsOnCooldown: false })
        {
            Effects.Remove(effect!);
        }
        else if (effect is { IsActive: true, type: MapCharacterEffectType.Raided })
        {
            // The target is an index into the map's locations; one out of range resumes no raid
            // there, though the party still shows its progress.
            mapManager.locations.ElementAtOrDefault(effect.targetId)?.ResumeSerializedRaid();
            ShowRaidProgress(effect, isNew: false);
        }
    }
}
