// The level editor's helper lines.

LINK vec4 colour;

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 vertexColour;

void main() {
    colour = vec4(vertexColour.rgb, 1.0) * vertexColour.a;
    gl_Position = viewProjection * vec4(position, 1.0);
}

#else

void main() {
    pixel = colour;
}

#endif
