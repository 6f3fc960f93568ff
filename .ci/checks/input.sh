# What the mouse does to the game. The sea never stands still, so no check is content with just any change.

a_click_changes_the_picture() {
  start_on_island
  screenshot before.png
  sleep 0.5
  screenshot idle.png
  local idle
  idle=$(difference "before.png[$AROUND_THE_CENTRE]" "idle.png[$AROUND_THE_CENTRE]")

  eventually 'a click to show' click_changes_more_than $((idle * 3 + 20))
  close_game
}

a_drag_pans_and_is_no_tap() {
  start_on_island
  screenshot before.png
  point_at 270 480
  xdotool mousedown 1 mousemove_relative 30 20 mousemove_relative 30 20

  # While the button is held, so that the island does not glide on.
  eventually 'the island to follow the mouse' has_moved_by 60 40
  xdotool mouseup 1

  click_at 100 100
  await_log 'Tap at 100,100'
  close_game
  expect 'the taps' '100,100' "$(taps)"
}

the_wheel_zooms() {
  start_on_island
  local before
  before=$(grass_share)
  point_at 270 480
  xdotool click 4
  await_log 'Wheel +1 at 270,480'
  eventually 'the island to grow' has_more_grass_than $((before * 11 / 10))
  close_game
}

twenty_instant_clicks_are_twenty_taps() {
  local i clicks=() points=()
  for i in {1..20}; do
    clicks+=(mousemove --window "%1" $((i * 25)) $((200 + i * 30)) click --delay 0 1)
    points+=("$((i * 25)),$((200 + i * 30))")
  done

  # Openbox intercepts plain clicks and at this speed loses some, for any program. With Shift held it stays out.
  start_on_island
  xdotool keydown shift "${clicks[@]/\%1/$window}" keyup shift
  await_log "Tap at ${points[-1]}"
  close_game
  expect 'the taps' "${points[*]}" "$(taps)"
}

a_click_is_one_tap_with_or_without_focus() {
  start_on_island
  xev -name Other -geometry 100x100+0+0 >/dev/null &
  xdotool windowactivate "$(find_window Other)"
  await_log 'Lost focus'

  click_at 200 300
  await_log 'Tap at 200,300'
  eventually 'the focus' has_focus
  click_at 300 400
  await_log 'Tap at 300,400'
  close_game
  expect 'the taps' '200,300 300,400' "$(taps)"
}

readonly AROUND_THE_CENTRE=200x160+170+360

# What a tap shows is gone in a moment, which a busy machine may miss. So each look has a click of its own.
click_changes_more_than() {
  click_at 270 480
  sleep 0.2
  screenshot after.png
  (($(difference "before.png[$AROUND_THE_CENTRE]" "after.png[$AROUND_THE_CENTRE]") > $1))
}

# What was at the centre is now that much further on, and is no longer where it was.
has_moved_by() {
  local there here
  screenshot after.png
  there=$(difference "before.png[$AROUND_THE_CENTRE]" "after.png[200x160+$((170 + $1))+$((360 + $2))]")
  here=$(difference "before.png[$AROUND_THE_CENTRE]" "after.png[$AROUND_THE_CENTRE]")
  ((here > there * 4 + 50))
}
