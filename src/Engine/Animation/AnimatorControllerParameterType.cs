/*
 * Types the stored floats; ConsumeTriggers resets only those marked Trigger.
 */
namespace CoreIsles.Engine.Animation;

public enum AnimatorControllerParameterType { Float, Int, Bool, Trigger }
