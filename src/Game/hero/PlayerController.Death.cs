using System.Collections;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Hero;

// The fall's animation events, the freeze and the revive window, the revive, and the way back to the lobby.
public sealed partial class PlayerController
{
    /// <summary>The Knight's fall goes on this long before the game freezes.</summary>
    const float KnightFreezeDelay = 0.3f;
    /// <summary>A revived hero cannot be hit for this long.</summary>
    const float ReviveGraceSeconds = 3f;
    const float DeathEffectSeconds = 2f;

    /// <summary>
    /// Last frame of the fall: the game freezes (the Knight 0.3 s later, the others at the next frame);
    /// the first fall of a run opens the revive offer, a later one the failure results.
    /// </summary>
    public void RessurectionPop()
    {
        StartRoutine(TimeControll(myChar.SelectHero == 0 ? KnightFreezeDelay : 0f));
        if (GameManager.Instance is not { } manager) return;
        if (myChar.NumberOfResurections <= 1) manager.InfoWindow.SetActive(true);
        else manager.Fail_ResultPanel.SetActive(true);
    }

    /// <summary>After <paramref name="TimeNum"/> seconds of game time (0: the next frame) time stands still.</summary>
    public IEnumerator TimeControll(float TimeNum)
    {
        yield return new WaitForSeconds(TimeNum);
        Engine.Time.TimeScale = 0f;
    }

    /// <summary>Animation event: the fall's puff where the hero stands.</summary>
    public void HeroDeathEffect()
    {
        if (DeathEffect is null) return;
        Destroy(DeathEffect.Instantiate(null, Transform.Position, 0f), DeathEffectSeconds);
    }

    /// <summary>Animation event of the Knight's fall: a hop of half the jump force.</summary>
    public void SwordManDeath()
    {
        if (_rigidbody is { } body) body.Velocity = body.Velocity with { Y = JumpForce * 0.5f };
    }

    /// <summary>Animation event: effect sound <paramref name="Num"/>.</summary>
    public void SFXHeroSound(int Num) => SoundManager.Instance?.PlaySfx(Num, 1f);

    /// <summary>Animation event: the shown hero turns opaque white and is hidden. No hero clip raises it.</summary>
    public void HeroActiveFals()
    {
        if (GameManager.Instance?.SelectCharacter is not { } hero || !hero.IsAlive()) return;
        if (hero.GetComponent<SpriteRenderer>() is { } renderer) renderer.Color = Color.White;
        hero.SetActive(false);
    }

    /// <summary>After <paramref name="Time"/> seconds of game time, back to the lobby with the run's room state cleared.</summary>
    public IEnumerator LobbyGo(float Time)
    {
        yield return new WaitForSeconds(Time);
        SceneManager.LoadScene(GameScenes.Lobby);
        myChar.Stage = 0;
        myChar.SelectedStage = 0;
        myChar.Resurrection = false;
    }

    /// <summary>
    /// A revive granted by the revive window: time runs again, the animator back on game time, 3 s in
    /// which the hero cannot be hit, and the fall pose ends.
    /// </summary>
    void ReviveCheck()
    {
        if (!myChar.Resurrection) return;
        Engine.Time.TimeScale = 1f;
        if (_anim is { } anim) anim.UpdateMode = AnimatorUpdateMode.Normal;
        StartRoutine(Resurrection(ReviveGraceSeconds));
        _anim?.SetBool(HeroAnimations.Death, false);
        myChar.Resurrection = false;
    }
}
