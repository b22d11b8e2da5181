/*
 * Runs the character selection row from press to choice. Start creates one figure per entry of the
 * CharacterManager and centres the chosen one; Update then reads the pointer each frame, with Drag
 * moving the row and Settle picking the nearest figure on release and starting CRSnap.
 * MoveAndScale does the moving for both, so size and depth follow from the distance to the centre.
 * currentCharacter and lastCurrentCharacter tell ShowCurrent which texts and buttons to show. The
 * buttons end in Character.Unlock, or in saving the index and loading the menu scene.
 */
using System.Collections;
using Engine.UI;
using Pavro;

namespace MergeGarage.Minigames.Runner.Selection;

/// <summary>
/// The character row: a swipe scrolls it, the nearest character snaps to the centre, where it is larger, stands
/// forward and turns; it is selected, or unlocked for coins first.
/// </summary>
public sealed class CharacterScroller : Behaviour
{
    public float minScale = 1f;
    public float maxScale = 1.5f;
    /// <summary>
    /// Distance between neighbours. Half of it is the zone in which a figure grows, and
    /// MoveAndScale divides by that half, so it must stay above zero.
    /// </summary>
    public float characterSpace = 3f;
    /// <summary>
    /// Added to z, so its sign depends on where the camera stands; the selection scene sets it to
    /// -2.
    /// </summary>
    public float moveForwardAmount = 2f;
    public float swipeThresholdX = 5f;
    public float swipeThresholdY = 50f;
    public float rotateSpeed = 30f;
    /// <summary>
    /// Seconds a snap takes whatever the distance; it is a divisor, so keep it above zero.
    /// </summary>
    public float snapTime = 0.3f;
    public float resetRotateSpeed = 180f;
    public float scrollSpeedFactor = 0.25f;
    public Vector3 centerPoint;
    public Vector3 originalScale = Vector3.One;
    public Vector3 originalRotation = Vector3.Zero;
    public Text? totalGold;
    public Text? characterName;
    public Text? characterPrice;
    public GameObject? selectButon;
    public GameObject? unlockButton;
    public GameObject? lockButton;
    public Color lockColor = Color.Black;

    /// <summary>
    /// In the manager's order: the position in this list equals characterSequenceNumber.
    /// </summary>
    public List<GameObject> listCharacter = new();
    public GameObject? currentCharacter;
    public GameObject? lastCurrentCharacter;

    /// <summary>
    /// Holds either the idle spin or the turn back to the resting angle, so stopping it ends
    /// whichever is running.
    /// </summary>
    private Coroutine? rotateRoutine;
    private Coroutine? snapRoutine;
    private Vector2 startPos, endPos;
    private float startTime, endTime;
    /// <summary>
    /// True for the idle spin alone, not while the figure turns back.
    /// </summary>
    private bool isCurrentCharacterRotating;
    private bool hasMoved;

    protected override void Start()
    {
        var manager = CharacterManager.Instance;
        // With no characters the list stays empty and currentCharacter null; Update then still
        // shows the coin balance and does nothing else visible.
        if (manager == null || manager.characters.Count == 0) return;
        int c = manager.ClampedCharacterIndex;
        for (int i = 0; i < manager.characters.Count; i++)
        {
            var go = Instantiate(manager.characters[i], centerPoint, EulerMath.FromEuler(originalRotation));
            var character = go.GetComponent<Character>();
            if (character != null) character.characterSequenceNumber = i;
            listCharacter.Add(go);
            go.Transform.LocalScale = originalScale;
            // Offsets count from the chosen index: with c = 2 and a spacing of 3, figures 0 to 3
            // stand at x -6, -3, 0 and 3.
            go.Transform.Position = centerPoint + new Vector3((i - c) * characterSpace, 0f, 0f);
            if (character != null && !character.IsUnlocked)
            {
                go.Transform.SetParent(Transform, true);
                Tint(go, lockColor);
            }
        }
        currentCharacter = listCharacter[c];
        // The same size and depth MoveAndScale gives at distance 0, so the first drag starts
        // without a jump.
        currentCharacter.Transform.LocalScale = originalScale * maxScale;
        currentCharacter.Transform.Position += new Vector3(0f, 0f, moveForwardAmount);
        lastCurrentCharacter = null;
        StartRotateCurrentCharacter();
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            startPos = Input.MousePosition;
            startTime = Time.TimeSinceStart;
            hasMoved = false;
        }
        else if (Input.GetMouseButton(0)) Drag();

        // A tap without a counted drag leaves hasMoved false, so it neither snaps the row nor
        // changes the current character.
        if (Input.GetMouseButtonUp(0) && hasMoved && currentCharacter != null) Settle();

        ShowCurrent();
    }

    private void Drag()
    {
        endPos = Input.MousePosition;
        endTime = Time.TimeSinceStart;
        float dx = startPos.X - endPos.X, dy = startPos.Y - endPos.Y;
        // Returning here leaves startPos alone, so small movements add up over frames until they
        // reach the threshold. Both distances are measured from the last counted step, not from
        // the press.
        if (MathF.Abs(dx) < swipeThresholdX || MathF.Abs(dy) > swipeThresholdY) return;
        // Two samples in the same instant give no speed: wait for time to pass rather than divide by zero.
        float dt = endTime - startTime;
        if (dt <= 0f) return;
        hasMoved = true;
        // The flag drops on the first counted step, so the turn back starts once per drag and not
        // on every step.
        if (isCurrentCharacterRotating) StopRotateCurrentCharacter(true);
        float direction = dx >= 0f ? -1f : 1f;
        float speed = MathF.Abs(dx) / dt;
        // Pointer speed drives the step: 20 pixels in 0.02 s is 1000 per second, and 1000 / 10 *
        // 0.25 * 0.02 moves the row 0.5 units. A slow drag whose sample spans several frames moves
        // less per pixel.
        var step = new Vector3(direction * (speed / 10f) * scrollSpeedFactor * Time.DeltaTime, 0f, 0f);
        foreach (var character in listCharacter) MoveAndScale(character.Transform, step);
        startPos = endPos;
        startTime = endTime;
    }

    private void Settle()
    {
        // Remember the old character before choosing: ShowCurrent and CRSnap compare the two to
        // see whether the centre changed.
        lastCurrentCharacter = currentCharacter;
        currentCharacter = Nearest();
        Log.Info($"Last :{lastCurrentCharacter?.Name}  Current:{currentCharacter.Name}");
        if (snapRoutine != null) StopCoroutine(snapRoutine);
        snapRoutine = StartCoroutine(CRSnap(centerPoint.X - currentCharacter.Transform.Position.X));
    }

    private GameObject Nearest()
    {
        GameObject best = listCharacter[0];
        float bestDistance = float.MaxValue;
        foreach (var character in listCharacter)
        {
            float d = MathF.Abs(character.Transform.Position.X - centerPoint.X);
            // The strict comparison gives a tie to the earlier figure: at x -1.5 and 1.5 the left
            // one wins. The list must not be empty, which Settle's check on currentCharacter
            // ensures.
            if (d < bestDistance)
            {
                best = character;
                bestDistance = d;
            }
        }
        return best;
    }

    private void ShowCurrent()
    {
        var character = currentCharacter?.GetComponent<Character>();
        int coins = CoinManager.Instance?.Coins ?? 0;
        if (totalGold != null) totalGold.Content = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (character == null) return;
        if (characterName != null) characterName.Content = character.characterName;
        if (characterPrice != null) characterPrice.Content = character.price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // When a drag settles on the same character, the buttons keep their state from here on,
        // which is why UnlockButton has to switch them itself.
        if (currentCharacter == lastCurrentCharacter) return;
        if (character.IsUnlocked)
        {
            selectButon?.SetActive(true);
            unlockButton?.SetActive(false);
            lockButton?.SetActive(false);
        }
        else
        {
            bool affordable = coins >= character.price;
            selectButon?.SetActive(false);
            unlockButton?.SetActive(affordable);
            lockButton?.SetActive(!affordable);
        }
    }

    /// <summary>Moves a character by <paramref name="by"/>; near the centre it grows and steps forward.</summary>
    private void MoveAndScale(Transform character, Vector3 by)
    {
        var p = character.Position + by;
        float d = MathF.Abs(p.X - centerPoint.X), half = characterSpace / 2f;
        if (d < half)
        {
            // Runs from 0 at the zone's edge to 1 at the centre. With the default values, 0.75
            // away gives 0.5: scale 1.25 and half the step forward.
            float f = 1f - d / half;
            character.LocalScale = originalScale * (minScale + (maxScale - minScale) * f);
            p.Z = centerPoint.Z + moveForwardAmount * f;
        }
        else
        {
            character.LocalScale = originalScale * minScale;
            p.Z = centerPoint.Z;
        }
        character.Position = p;
    }

    private IEnumerator CRSnap(float distance)
    {
        float total = MathF.Abs(distance);
        // A figure already at the centre needs no move, and its zero distance would divide by zero
        // in the sign.
        if (total > 0f)
        {
            float speed = total / snapTime, sign = distance / total, moved = 0f;
            while (MathF.Abs(moved) < total)
            {
                // The clamp cuts the last step to what is left, so a long frame can't overshoot:
                // for -0.9 in 0.3 s, frames of 0.2 s move -0.6 and then -0.3.
                float step = Math.Clamp(sign * speed * Time.DeltaTime, -(total - MathF.Abs(moved)), total - MathF.Abs(moved));
                foreach (var character in listCharacter) MoveAndScale(character.Transform, new Vector3(step, 0f, 0f));
                moved += step;
                yield return null;
            }
        }
        snapRoutine = null;
        if (currentCharacter != lastCurrentCharacter || !isCurrentCharacterRotating) StartRotateCurrentCharacter();
    }

    private void StartRotateCurrentCharacter()
    {
        // Ends a turn back that is still running, so two routines don't set the same figure's
        // angle.
        if (rotateRoutine != null) StopCoroutine(rotateRoutine);
        if (currentCharacter == null) return;
        rotateRoutine = StartCoroutine(CRRotate(currentCharacter.Transform));
        isCurrentCharacterRotating = true;
    }

    private IEnumerator CRRotate(Transform character)
    {
        while (character != null)
        {
            character.Rotate(new Vector3(0f, rotateSpeed * Time.DeltaTime, 0f));
            yield return null;
        }
    }

    private void StopRotateCurrentCharacter(bool resetRotation)
    {
        if (rotateRoutine != null) StopCoroutine(rotateRoutine);
        rotateRoutine = null;
        isCurrentCharacterRotating = false;
        if (resetRotation && currentCharacter != null) rotateRoutine = StartCoroutine(CRResetRotation(currentCharacter.Transform));
    }

    private IEnumerator CRResetRotation(Transform character)
    {
        var from = character.EulerAngles;
        // Time follows the angle: from 270 to 180 degrees at 180 per second takes 0.5 s. The Lerp
        // works on the plain angles, so 350 goes back down to 180 and not on through 360.
        float duration = MathF.Abs(originalRotation.Y - from.Y) / resetRotateSpeed;
        return Over.Seconds(duration, character, t => character.EulerAngles = Vector3.Lerp(from, originalRotation, t));
    }

    /// <summary>Unlocks the centre character for its price, when the balance covers it.</summary>
    public void UnlockButton()
    {
        var character = currentCharacter?.GetComponent<Character>();
        // Unlock takes the coins and saves; when it returns false, the tint and buttons stay as
        // they are.
        if (character == null || !character.Unlock()) return;
        // White is the colour the character templates' materials start with, so this brings back
        // the figure's own colours.
        Tint(currentCharacter!, Color.White);
        unlockButton?.SetActive(false);
        selectButon?.SetActive(true);
    }

    /// <summary>A locked character stands as a silhouette in <see cref="lockColor"/>.</summary>
    private static void Tint(GameObject character, Color color)
    {
        var material = character.GetComponent<Engine.Rendering.MeshRenderer>()?.Material;
        if (material != null) material.Color = color;
    }

    /// <summary>Chooses the centre character and goes back to the runner.</summary>
    public void SelectButton()
    {
        var character = currentCharacter?.GetComponent<Character>();
        var manager = CharacterManager.Instance;
        if (character == null || manager == null) return;
        // Start set this number to the figure's place in the manager's list, so it can be saved as
        // the index.
        int index = character.characterSequenceNumber;
        // The second key first: the manager's setter then writes both to disk at once.
        Prefs.SetInt(CharGameKey, index);
        manager.CurrentCharacterIndex = index;
        Log.Info($"Selected character {index}");
        SceneManager.LoadScene(RunnerSceneNames.Menu);
    }

    /// <summary>The selected index, kept a second time for the game.</summary>
    public const string CharGameKey = "CharGame";
}
