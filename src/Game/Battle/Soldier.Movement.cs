/*
 * Brings the unit nearer when AttackUpdate finds its target beyond the stop distance. Move first
 * cancels any running attack, then teleports, hops or walks; a shadow does none of this. A hop
 * spans many steps, so hasjumped, initdistance and currheight carry its progress between calls.
 * The helpers rely on AttackUpdate having checked CurrTarget.
 */
using System.Numerics;
using CoreIsles.Engine.Core;
using CoreIsles.Game.Backend;

namespace CoreIsles.Game.Battle;

/// <summary>Walking, teleporting and hopping toward the current target.</summary>
public sealed partial class Soldier
{
    private void Move(float distance, int stop)
    {
        if (isShadow) return;
        if (!isCanceled) Cancel();
        if (isTeleporter) TeleportMove(stop);
        else if (isJumper) Hop(distance, stop);
        else Walk();
        if (isShadowMaster && !isShadowInitiated && distance <= ShadowDropRange) InitiateShadows();
    }

    private void Walk()
    {
        var targetPos = CurrTarget!.transform.position;
        TurnTowards(targetPos, 0f);
        // The step is measured in 3D and its height then dropped, so a height gap slows the walk:
        // with speed 1 and a target 30 across and 40 up, the unit advances 0.6.
        var next = MoveTowards(transform.position, targetPos, speed);
        transform.position = new Vector3(next.X, height, next.Z);
        SetPose(idle: false, walking: true, attacking: false);
        // This comes after the turn because the scan looks along the new facing. It may replace
        // CurrTarget, which then counts from the next step.
        CheckWalls();
        if (hasMovementEffect && Audio && !Audio!.isPlaying) PlayClip(0, true, movementaudiopitch);
        if (hasInvisibilityEffect && (tag == ObjectTags.GroundTroop || tag == ObjectTags.AirTroop)) BecomeInvisible();
        if (hasAttackInvisibilityEffect && tag == ObjectTags.Untargetable) BecomeVisible();
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        var len = d.Length();
        // A target within one step is reached exactly, without overshoot, and a zero length never
        // gets to the division.
        return len <= maxStep || len == 0f ? to : from + d / len * maxStep;
    }

    private void TeleportMove(int stop)
    {
        ShowTeleportEffect(new Vector3(transform.position.X, 35f, transform.position.Z));
        PlayMovementOnce();
        Teleport(stop);
        SetPose(idle: false, walking: true, attacking: false);
    }

    /// <summary>Puts the unit next to its current target, the same random offset on x and z.</summary>
    public void Teleport(int stopdistance)
    {
        if (!CurrTarget) return;
        PlayMovementOnce();
        var a = CoreIsles.Engine.Core.Random.Range(1 - stopdistance, stopdistance - 1);
        var t = CurrTarget!.transform.position;
        ShowTeleportEffect(new Vector3(t.X + a, 35f, t.Z + a));
        // Sharing one offset puts the unit on a diagonal through the target: a = 10 lands about
        // 14.1 away. AttackStance later restores the unit's own height.
        transform.position = new Vector3(t.X + a, 0f, t.Z + a);
    }

    /// <summary>
    /// One teleport calls this twice and a hop on each step; the flag lets a single sound through
    /// until AttackStance clears it.
    /// </summary>
    private void PlayMovementOnce()
    {
        if (!Audio || Audio!.isPlaying || hasAudioPlayed) return;
        PlayClip(0, false, movementaudiopitch);
        hasAudioPlayed = true;
    }

    private void ShowTeleportEffect(Vector3 at)
    {
        if (TeleportEffect == null) return;
        var fx = Instantiate(TeleportEffect, at, Quaternion.Identity);
        Destroy(fx, 0.5f);
    }

    private void Hop(float distance, int stop)
    {
        SetPose(idle: false, walking: true, attacking: false);
        var targetPos = CurrTarget!.transform.position;
        var p = transform.position;
        if (!hasjumped)
        {
            // The lift to 5 starts the hop: it passes the climbRate test below for rates up to 5,
            // after which currheight sets the height.
            transform.position = p = new Vector3(p.X, 5f, p.Z);
            initdistance = Flat(targetPos - p).Length();
            hasjumped = true;
        }
        currdistance = Flat(targetPos - p).Length();
        TurnTowards(targetPos, 0f);
        var next = MoveTowards(p, targetPos, speed);
        PlayMovementOnce();
        if (p.Y >= climbRate)
        {
            // The distance that led here includes height, so a unit in the air can already be
            // within stop on the ground; it then only descends.
            if (currdistance > stop)
            {
                // The hop rises over the first half and sinks over the second: with initdistance
                // 100 it climbs until less than 50 remains.
                if (currdistance >= initdistance * 0.5f) currheight += climbRate;
                else Fall();
            }
            else if (currdistance < initdistance * 0.5f) Fall();
            if (currheight >= 0f) transform.position = new Vector3(next.X, currheight, next.Z);
        }
        var y = transform.position.Y;
        if (y < climbRate && y > 0f && Anim) Anim!.SetBool("IsLanding", true);
        // Touching down at exactly 0 ends the hop, so the next call measures a new initdistance.
        if (y == 0f)
        {
            hasjumped = false;
            Log.Info("DISTANCE: " + distance);
            Log.Info("CURR_DISTANCE: " + currdistance);
            Log.Info("STOP_DISTANCE: " + stop);
        }
        if (isTeleporter) TeleportMove(stop);
    }

    private void Fall()
    {
        currheight -= climbRate;
        if (Anim) Anim!.SetBool("IsFalling", true);
    }
}
