using System.Collections;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// The crown the fallen final boss leaves. It shows its landing effect when it comes down on the
/// ground and its arrow 3 s after it appears; the hero who touches it takes it (<c>isCrown</c>), shows
/// its own crown mark, and may then sit on the throne.
/// </summary>
public sealed class PlayerCrownGetScript : Component, IContactListener
{
    public const float ArrowDelay = 3f;

    public MyObject myChar = null!;
    public Rigidbody2D? _rigdbody;
    public GameObject? InfoArrow;
    public GameObject? Effect;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        StartRoutine(InfoArrowStart());
    }

    public IEnumerator InfoArrowStart()
    {
        yield return new WaitForSeconds(ArrowDelay);
        InfoArrow?.SetActive(true);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Rigidbody?.GameObject ?? collision.GameObject;
        if (other.CompareTag("Player"))
        {
            if (other.GetComponent<PlayerController>() is { } hero) hero.isCrown = true;
            Destroy(GameObject);
        }
        else if (other.CompareTag("Ground") || collision.GameObject.CompareTag("Ground"))
        {
            Effect?.SetActive(true);
        }
    }
}
