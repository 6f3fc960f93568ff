# A desktop of our own, and looking at what is on it.

# start_display [XVFB OPTION...]: lets the server pick a free number, and points DISPLAY at it.
start_display() {
  local number
  number=$(mktemp "$scratch/display.XXXX")
  Xvfb -displayfd 3 -screen 0 2600x1600x24 -nolisten tcp -noreset "$@" 3>"$number" >/dev/null 2>&1 &
  eventually 'the X server' test -s "$number"
  export DISPLAY=":$(<"$number")"
}

start_desktop() {
  # Nothing of the developer's own desktop, settings or speakers is to be used.
  unset WAYLAND_DISPLAY DBUS_SESSION_BUS_ADDRESS "${!SDL_@}"
  export XDG_RUNTIME_DIR=$scratch XDG_CONFIG_HOME=$scratch XDG_CACHE_HOME=$scratch
  export LIBGL_ALWAYS_SOFTWARE=1 SDL_AUDIO_DRIVER=dummy

  start_display
  openbox --sm-disable --startup "touch $scratch/openbox-is-up" >/dev/null 2>&1 &
  eventually 'the window manager' test -e "$scratch/openbox-is-up"
}

# find_window TITLE: waits for it to be on the screen, and prints its id.
find_window() { eventually "a window called '$1'" xdotool search --onlyvisible --name "^$1\$" 2>/dev/null; }

window_size() { xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: //p'; }

point_at() { xdotool mousemove --window "$window" "$1" "$2"; }

click_at() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

screenshot() { import -silent -window "$window" -define png:compression-level=1 "png24:$1"; }

# difference A B: how many pixels in a thousand are plainly different. Each may be a part, as in 'shot.png[WxH+X+Y]'.
difference() {
  convert "$1" "$2" +repage -compose difference -composite -separate -evaluate-sequence max -threshold 12% \
    -format '%[fx:round(1000 * mean)]' info:
}
