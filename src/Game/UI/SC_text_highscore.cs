using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>A record text that blinks: its alpha runs up and down at <see cref="_step"/> per second.</summary>
public sealed class SC_text_highscore : Behaviour, IUpdatable
{
    public Text? _txt;
    public Color _col;
    public float _timer;
    public float _step = 2f;

    protected override void Awake()
    {
        _txt ??= gameObject.GetComponent<Text>();
        if (_txt is not null) _col = _txt.color;
    }

    public void Update()
    {
        _timer += Time.deltaTime * _step;
        // Unclamped on purpose: the turn comes one frame late, overshooting by at most one step.
        if (_timer < 0f || _timer > 1f) _step = -_step;
        if (_txt is not null) _txt.color = _col with { a = _timer };
    }
}
