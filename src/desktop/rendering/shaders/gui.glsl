// The interface's quads, in pixels from the top left.

uniform vec2 screen;
uniform sampler2D picture;

noperspective LINK vec2 uv;
flat LINK vec4 colour;

#ifdef VERTEX

layout(location = 0) in vec2 point;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColour;

void main() {
    uv = vertexUv;
    colour = vec4(vertexColour.rgb, 1.0) * clamp(vertexColour.a, 0.0, 1.0);
    gl_Position = vec4(point / screen * vec2(2.0, -2.0) + vec2(-1.0, 1.0), 0.0, 1.0);
}

#else

void main() {
    pixel = texture(picture, uv) * colour;
}

#endif
