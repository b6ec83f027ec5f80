namespace Vantrel.Game.Battle;

/// <summary>Reads the hand-off record by side: 0 is P1 and 1 is P2. Missing allies and retinues count as none.</summary>
public static class ActionDataSides
{
    extension(ActionData data)
    {
        /// <summary>The side that the player leads, or <see cref="HopperManager.NoSide"/> in a fight that is only watched.</summary>
        public int PlayerSide => data.p1.isPlayer ? 0 : data.p2.isPlayer ? 1 : HopperManager.NoSide;

        public bool PlayerWon => data.PlayerSide != HopperManager.NoSide && data.outcome == data.PlayerSide + 1;

        public ActionCharacterData LeaderOf(int side) => side == 0 ? data.p1 : data.p2;

        public ActionCharacterData[] AlliesOf(int side) => (side == 0 ? data.p1Allies : data.p2Allies) ?? [];

        /// <summary>The main party, then its allies.</summary>
        public ActionCharacterData[] PartiesOf(int side) => [data.LeaderOf(side), .. data.AlliesOf(side)];
    }

    extension(ActionCharacterData party)
    {
        public int RetinueSize => party.retinue?.Count ?? 0;
    }
}
