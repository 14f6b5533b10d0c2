/*
 * Lets key edits in the focused input read and replace shared text.
 */
namespace Velmaran.Widgets;

public interface IClipboard
{
    string Text { get; set; }
}
