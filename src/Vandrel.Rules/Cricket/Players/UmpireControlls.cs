/*
 * Raises an animator flag for each signal, which stays up until IdlePosition lowers both.
 */
namespace Vandrel.Rules.Cricket;

/// <summary>The umpire's signals.</summary>
public sealed class UmpireControlls : Behaviour
{
    public required Animator Anim { get; set; }

    public void Out() => Anim.SetBool("Out", true);
    public void Hit() => Anim.SetBool("Six", true);

    public void IdlePosition()
    {
        Anim.SetBool("Six", false);
        Anim.SetBool("Out", false);
    }
}
