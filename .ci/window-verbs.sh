# What the cases of .ci/window are written in. Each case has its own data folder and log under out/window/.
# TARNWICK_GAME names another program to play, such as a self-contained build.
game=(${TARNWICK_GAME:-dotnet src/Tarnwick.Desktop/bin/Release/net10.0/Tarnwick.dll})
patience=40

fail() {
    echo "  $*"
    exit 1
}

# eventually WHAT COMMAND...
eventually() {
    local what=$1 deadline=$((SECONDS + patience))
    shift
    until "$@"; do
        [ $SECONDS -lt $deadline ] || fail "waited $patience s for $what"
        sleep 0.1
    done
}

open_display() {
    Xvfb -displayfd 3 -screen 0 2048x1280x24 -nolisten tcp 3>"$out/display" 2>"$out/xvfb.log" &
    helpers=($!)
    trap 'kill "${helpers[@]}" 2>/dev/null' EXIT
    eventually "the display" test -s "$out/display"
    export DISPLAY=:$(<"$out/display")
    unset WAYLAND_DISPLAY
    openbox >"$out/openbox.log" 2>&1 &
    helpers+=($!)
    eventually "the window manager" xdotool get_num_desktops >/dev/null 2>&1
}

run_case() (
    dir=$out/$1 log=$out/$1/log seen=0 pid=
    mkdir -p "$dir/data"
    export TARNWICK_DATA_DIR=$dir/data SDL_AUDIO_DRIVER=dummy LANG=en_GB.UTF-8
    trap '[ $? -eq 0 ] || tail -n 15 "$log" | sed "s/^/  | /"; kill -KILL $pid 2>/dev/null' EXIT
    "$1"
)

# A save in which the privacy policy is agreed and the rate-us dialog is off.
as_returning_player() { cp .ci/returning-player.save "$dir/data/cachebash1"; }

has_window() {
    kill -0 "$pid" 2>/dev/null || fail "the game has ended"
    window=$(xdotool search --onlyvisible --name '^Tarnwick$')
}

start() {
    "${game[@]}" "$@" 2>>"$log" &
    pid=$!
    eventually "the window" has_window
}

has_logged() {
    local line
    line=$(tail -n +$((seen + 1)) "$log" | grep -nE -m 1 "$1" | cut -d : -f 1)
    [ -n "$line" ] && seen=$((seen + line))
}

# Waits for a line of the log after the one that was last expected.
expect() { eventually "'$1' in the log" has_logged "$1"; }

size() { xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: //p'; }

has_size() { [ "$(size)" = "$1" ]; }

resize() {
    xdotool windowsize "$window" "${1%x*}" "${1#*x}"
    eventually "a window of $1" has_size "$1"
    sleep 1
}

# The window's pixel for a point of the 1280 by 720 picture.
pixel_of() {
    size | awk -F x -v x="$1" -v y="$2" '{ s = $1 / 1280 < $2 / 720 ? $1 / 1280 : $2 / 720; printf "%d %d", $1 / 2 + (x - 640) * s, $2 / 2 + (y - 360) * s }'
}

# tap X Y EXPECTED: taps a point of the picture, with no time between press and release.
tap() {
    xdotool mousemove --window "$window" $(pixel_of "$1" "$2") click 1
    expect "$3"
}

tap_then() {
    xdotool mousemove --window "$window" $(pixel_of "$1" "$2") click 1
    sleep 1
    "${@:3}"
}

# tap_until X Y WHAT COMMAND...: for a button that is still sliding in.
tap_until() { eventually "$3" tap_then "$1" "$2" "${@:4}"; }

# Links that the game opens are written to the file "links" instead.
catch_links() {
    printf '#!/bin/sh\necho "$1" >>"%s/links"\n' "$dir" >"$dir/xdg-open"
    chmod +x "$dir/xdg-open"
    PATH=$dir:$PATH
}

shot() { import -window "$window" "$dir/$1.png"; }

# colour_in SHOT X Y, in the window's pixels.
colour_in() { convert "$dir/$1.png" -depth 8 -format "%[hex:p{$2,$3}]" info: | cut -c 1-6; }

# looks_like SHOT SCREEN: the window shows what the workbench draws for that screen at that size, but for what moves.
looks_like() {
    local difference
    printf 'screen %s\nsettle\nshot %s\n' "$2" "$dir/$1-expected.png" | tools/workbench play - --size "$(size)" >/dev/null
    difference=$(convert "$dir/$1.png" "$dir/$1-expected.png" -alpha off -compose difference -composite -format '%[fx:int(1000 * mean)]' info:)
    [ "$difference" -lt 15 ] || fail "$1.png differs from screen $2 by $difference in 1000"
}

# The share of one core, in per cent, that the game takes over two seconds.
cpu_use() {
    local before
    before=$(awk '{ print $14 + $15 }' "/proc/$pid/stat")
    sleep 2
    awk -v before="$before" -v ticks="$(getconf CLK_TCK)" '{ print int(($14 + $15 - before) * 50 / ticks) }' "/proc/$pid/stat"
}

has_ended() { ! kill -0 "$pid" 2>/dev/null; }

ends_cleanly() {
    eventually "the game to end" has_ended
    wait "$pid" || fail "the game ended with code $?"
    ! grep '^error: ' "$log" || fail "the log has errors"
    sed -n 's/^Quit after/ /p' "$log"
}

close_window() {
    xdotool windowactivate --sync "$window" key alt+F4
    ends_cleanly
}

# refuses PATTERN ARGUMENTS...: the game ends with a code that is not 0, and with one error that matches.
refuses() {
    local pattern=$1
    shift
    ! timeout $patience "${game[@]}" "$@" 2>"$log" || fail "the game ended with code 0"
    [ "$(grep -c '^error: ' "$log")" -eq 1 ] && tail -n 1 "$log" | grep -qE "^error: .*$pattern" || fail "expected one last line about '$pattern'"
}
