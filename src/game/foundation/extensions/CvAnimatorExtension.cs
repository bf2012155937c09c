namespace VornZededoz.Foundation;

public static class CvAnimatorExtension
{
    extension(Animator animator)
    {
        /// <summary>How far the current state has played; 1 is one full play.</summary>
        public float CurrentPlaybackTime() => animator.NormalizedTime;

        /// <summary>In seconds.</summary>
        public float CurrentAnimationLength() => animator.Length;

        public AnimationClip? GetClip(int index) => animator.States?.States[index].Clip;

        /// <summary>A clip goes by the name of its state.</summary>
        public AnimationClip? GetClip(string name) => animator.States?.Find(name)?.Clip;
    }
}
