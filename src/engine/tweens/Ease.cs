namespace Vantrel.Engine.Tweens;

/// <summary>The shapes a tween's progress can take. <see cref="OutQuad"/> is the default.</summary>
public enum Ease { OutQuad, Linear, InQuad, InSine, OutSine, InOutSine, InCubic, OutCubic, InOutCubic, InBack, OutBack, InOutBack }
