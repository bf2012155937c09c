namespace VornZededoz.Heroes;

public static class DroneControllerPresentExtension
{
    extension(DroneController.Present present)
    {
        /// <summary>Whether it is a hero's skill. Such a present has the number of that hero and of its effect.</summary>
        public bool IsBuff =>
            present
                is >= DroneController.Present.IncreaseHeroAttackDamageMultiplier
                    and <= DroneController.Present.GenerateEnzymesWhenTapping;

        public int ToInt() => (int)present;
    }
}
